/*
 * Supplies the painters that BuiltInSprites joins to the card painters. Each entry pairs a name
 * and a pixel size with a routine, which IconPainter runs when the sprite is painted. The routines
 * use fixed coordinates within that size, so changing a size here means redrawing the shapes too.
 * They share only the two colours below, and where shapes overlap the later one covers the
 * earlier.
 */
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

    /// <summary>
    /// Builds new painters on each call. The panel alone passes borders: its corner radius is 0.5 *
    /// 32 / 2 = 8, so insets of 10 keep the rounding out of the stretched part.
    /// </summary>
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
        new IconPainter("offline", 128, 128, DrawOffline),
        new IconPainter("profile_default", 128, 128, DrawDefaultProfile),
        new IconPainter("settings_gear", 128, 128, DrawGear),
    ];

    private static void DrawCheckmark(SpritePen pen)
    {
        Vector2[] stroke = [new(12f, 34f), new(26f, 48f), new(52f, 16f)];
        pen.Line(stroke[0], stroke[1], 9f, Ink);
        pen.Line(stroke[1], stroke[2], 9f, Ink);
        // Discs of radius 4.5, half the stroke's thickness, round the two ends and fill the notch
        // where the strokes meet.
        foreach (var joint in stroke)
            Rl.DrawCircleV(joint, 4.5f, Ink);
    }

    private static void DrawPerson(SpritePen pen)
    {
        var figure = new RlColor(150, 150, 150, 255);
        Rl.DrawCircleV(new(64f, 64f), 64f, new RlColor(225, 225, 225, 255));
        Rl.DrawCircleV(new(64f, 50f), 24f, figure);
        // With y down, 180 to 360 degrees is the upper half of the circle, which makes shoulders.
        // Their top is at 122 - 42 = 80, 6 below the head's lowest point at 74.
        Rl.DrawCircleSector(new(64f, 122f), 42f, 180f, 360f, 40, figure);
    }

    private static void DrawErrorTriangle(SpritePen pen)
    {
        var red = new RlColor(210, 40, 40, 255);
        pen.Polygon([new(64f, 4f), new(124f, 108f), new(4f, 108f)], red);
        // The bar ends at 82 and the dot starts at 86.5, so the exclamation mark keeps its gap;
        // both are centred on x = 64.
        Rl.DrawRectangleRounded(new Rectangle(57f, 36f, 14f, 46f), 0.5f, 6, White);
        Rl.DrawCircleV(new(64f, 94f), 7.5f, White);
    }

    /// <summary>
    /// Draws the same loudspeaker for both states, then either two sound waves or a red cross to
    /// its right.
    /// </summary>
    private static void DrawSound(SpritePen pen, bool on)
    {
        Rl.DrawRectangleV(new(20f, 48f), new(24f, 32f), Ink);
        // The horn starts at x = 40 while the box reaches 44, and the overlap hides the seam.
        pen.Polygon([new(40f, 48f), new(72f, 20f), new(72f, 108f), new(40f, 80f)], Ink);
        if (on)
        {
            // Angle 0 points right, so -45 to 45 gives arcs that open away from the horn; both
            // share its mouth, (72, 64), as centre.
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
        // The shaft begins 6 pixels inside the head, which ends at x = 60, and is centred on the
        // tip's height: 52 + 24 / 2 = 64.
        Rl.DrawRectangleRounded(new Rectangle(54f, 52f, 60f, 24f), 0.4f, 6, Ink);
    }

    private static void DrawTable(SpritePen pen)
    {
        Rl.DrawRectangleGradientV(0, 0, 540, 960, new RlColor(12, 74, 48, 255), new RlColor(6, 40, 26, 255));
        // The brown ellipse shows only as a rim 22 pixels wide, since the green one laid over it
        // has both radii 22 smaller.
        Rl.DrawEllipse(270, 480, 236, 340, new RlColor(112, 72, 38, 255));
        Rl.DrawEllipse(270, 480, 214, 318, new RlColor(22, 112, 66, 255));
        Rl.DrawEllipseLines(270, 480, 190, 292, new RlColor(60, 150, 100, 255));
    }

    /// A cloud with a slash: no connection.
    private static void DrawOffline(SpritePen pen)
    {
        // One opaque colour for all four shapes, so that their overlaps vanish and they read as a
        // single outline.
        var cloud = new RlColor(120, 120, 120, 255);
        Rl.DrawCircleV(new(44f, 70f), 24f, cloud);
        Rl.DrawCircleV(new(70f, 56f), 30f, cloud);
        Rl.DrawCircleV(new(94f, 74f), 20f, cloud);
        Rl.DrawRectangleRounded(new Rectangle(22f, 70f, 92f, 26f), 0.5f, 6, cloud);
        pen.Line(new(22f, 22f), new(108f, 108f), 10f, new RlColor(200, 40, 40, 255));
    }

    /// A gold medallion with a figure: the picture of a user who has none of their own.
    private static void DrawDefaultProfile(SpritePen pen)
    {
        var figure = new RlColor(250, 246, 232, 255);
        // The green disc is 8 smaller in radius, which leaves the gold as a rim.
        Rl.DrawCircleV(new(64f, 64f), 64f, new RlColor(214, 170, 70, 255));
        Rl.DrawCircleV(new(64f, 64f), 56f, new RlColor(22, 112, 66, 255));
        Rl.DrawCircleV(new(64f, 50f), 22f, figure);
        Rl.DrawCircleSector(new(64f, 118f), 40f, 180f, 360f, 40, figure);
    }

    /// A cog of eight teeth around a hole.
    private static void DrawGear(SpritePen pen)
    {
        var centre = new Vector2(64f, 64f);
        for (var tooth = 0; tooth < 8; tooth++)
        {
            var angle = tooth * MathF.PI / 4f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Each tooth starts at 30, inside the ring drawn below, and sticks out 14 beyond its
            // edge at 44. Starting nearer than the ring's inner radius of 18 would put ink in the
            // hole.
            pen.Line(centre + direction * 30f, centre + direction * 58f, 20f, Ink);
        }
        Rl.DrawRing(centre, 18f, 44f, 0f, 360f, 64, Ink);
    }
}
