using System.Numerics;
using Raylib_cs;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Icons;

/// The app's named pictures other than cards: the white panel the widgets draw sliced, and the icons.
public static class IconSprites
{
    public const string DropdownArrow = "dropdown_arrow";

    private static readonly RlColor Ink = new(70, 70, 70, 255);
    private static readonly RlColor White = new(255, 255, 255, 255);

    public static IEnumerable<ISpritePainter> Painters() =>
    [
        new IconPainter(SpriteCatalog.DefaultUiSprite, 32, 32, _ => Rl.DrawRectangleRounded(new Rectangle(0f, 0f, 32f, 32f), 0.5f, 8, White), new Borders(10f, 10f, 10f, 10f)),
        new IconPainter(SpriteCatalog.Checkmark, 64, 64, DrawCheckmark),
        new IconPainter(DropdownArrow, 64, 64, pen => pen.Triangle(new(12f, 22f), new(52f, 22f), new(32f, 46f), Ink)),
        new IconPainter(SpriteCatalog.PersonGrey, 128, 128, DrawPerson),
        new IconPainter(SpriteCatalog.ErrorTriangleRed, 128, 112, DrawErrorTriangle),
        new IconPainter(SpriteCatalog.CircleWithHole, 128, 128, _ => Rl.DrawRing(new(64f, 64f), 44f, 62f, 0f, 360f, 72, White)),
        new IconPainter("sound on", 128, 128, pen => DrawSound(pen, on: true)),
        new IconPainter("sound off", 128, 128, pen => DrawSound(pen, on: false)),
        new IconPainter("back_arrow", 128, 128, DrawBackArrow),
        new IconPainter("Main Menu Table", 540, 960, DrawTable),
    ];

    private static void DrawCheckmark(SpritePen pen)
    {
        Vector2[] stroke = [new(12f, 34f), new(26f, 48f), new(52f, 16f)];
        pen.Line(stroke[0], stroke[1], 9f, Ink);
        pen.Line(stroke[1], stroke[2], 9f, Ink);
        foreach (var joint in stroke)
            Rl.DrawCircleV(joint, 4.5f, Ink);
    }

    private static void DrawPerson(SpritePen pen)
    {
        var figure = new RlColor(150, 150, 150, 255);
        Rl.DrawCircleV(new(64f, 64f), 64f, new RlColor(225, 225, 225, 255));
        Rl.DrawCircleV(new(64f, 50f), 24f, figure);
        Rl.DrawCircleSector(new(64f, 122f), 42f, 180f, 360f, 40, figure);
    }

    private static void DrawErrorTriangle(SpritePen pen)
    {
        var red = new RlColor(210, 40, 40, 255);
        pen.Polygon([new(64f, 4f), new(124f, 108f), new(4f, 108f)], red);
        Rl.DrawRectangleRounded(new Rectangle(57f, 36f, 14f, 46f), 0.5f, 6, White);
        Rl.DrawCircleV(new(64f, 94f), 7.5f, White);
    }

    private static void DrawSound(SpritePen pen, bool on)
    {
        Rl.DrawRectangleV(new(20f, 48f), new(24f, 32f), Ink);
        pen.Polygon([new(40f, 48f), new(72f, 20f), new(72f, 108f), new(40f, 80f)], Ink);
        if (on)
        {
            Rl.DrawRing(new(72f, 64f), 16f, 23f, -45f, 45f, 24, Ink);
            Rl.DrawRing(new(72f, 64f), 32f, 39f, -45f, 45f, 24, Ink);
            return;
        }
        var cross = new RlColor(200, 40, 40, 255);
        pen.Line(new(84f, 46f), new(114f, 82f), 9f, cross);
        pen.Line(new(114f, 46f), new(84f, 82f), 9f, cross);
    }

    private static void DrawBackArrow(SpritePen pen)
    {
        pen.Triangle(new(14f, 64f), new(60f, 20f), new(60f, 108f), Ink);
        Rl.DrawRectangleRounded(new Rectangle(54f, 52f, 60f, 24f), 0.4f, 6, Ink);
    }

    private static void DrawTable(SpritePen pen)
    {
        Rl.DrawRectangleGradientV(0, 0, 540, 960, new RlColor(12, 74, 48, 255), new RlColor(6, 40, 26, 255));
        Rl.DrawEllipse(270, 480, 236, 340, new RlColor(112, 72, 38, 255));
        Rl.DrawEllipse(270, 480, 214, 318, new RlColor(22, 112, 66, 255));
        Rl.DrawEllipseLines(270, 480, 190, 292, new RlColor(60, 150, 100, 255));
    }
}
