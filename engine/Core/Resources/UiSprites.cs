/*
 * Describes each engine sprite as a painter whose drawing routine runs only when Paint hands it a
 * pen. ResourcePack.Engine takes the whole list; registering without pixels reads just name, size
 * and borders, so nothing is drawn then.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Resources;

/// The engine's own sprites: the white panel that widgets draw sliced, the tick of a toggle, a dropdown's arrow,
/// a back arrow and a ring.
public static class UiSprites
{
    public const string DefaultUiSprite = "ui_sprite";
    public const string Checkmark = "checkmark";
    public const string DropdownArrow = "dropdown_arrow";
    public const string BackArrow = "back_arrow";
    public const string CircleWithHole = "circle_with_hole";

    private static readonly Color32 Ink = new(70, 70, 70);
    private static readonly Color32 White = new(255, 255, 255);

    /// <summary>
    /// Insets of 10 on a 32-pixel side leave 12 pixels in the middle to stretch.
    /// </summary>
    public static ISpritePainter Panel { get; } = new IconPainter(
        DefaultUiSprite, 32, 32, pen => pen.RoundedRectangle(Vector2.Zero, new(32f, 32f), 0.5f, 8, White), new Borders(10f, 10f, 10f, 10f));

    public static ISpritePainter Tick { get; } = new IconPainter(Checkmark, 64, 64, DrawCheckmark);

    public static ISpritePainter Arrow { get; } = new IconPainter(DropdownArrow, 64, 64, pen => pen.Triangle(new(12f, 22f), new(52f, 22f), new(32f, 46f), Ink));

    public static ISpritePainter Back { get; } = new IconPainter(BackArrow, 128, 128, DrawBackArrow);

    public static ISpritePainter Ring { get; } = new IconPainter(CircleWithHole, 128, 128, pen => pen.Ring(new(64f, 64f), 44f, 62f, 0f, 360f, 72, White));

    /// <summary>
    /// Must stay below the sprites: static initialisers run in textual order, so higher up it would
    /// collect nulls.
    /// </summary>
    public static IReadOnlyList<ISpritePainter> All { get; } = [Panel, Tick, Arrow, Back, Ring];

    private static void DrawCheckmark(ISpritePen pen)
    {
        Vector2[] stroke = [new(12f, 34f), new(26f, 48f), new(52f, 16f)];
        pen.Line(stroke[0], stroke[1], 9f, Ink);
        pen.Line(stroke[1], stroke[2], 9f, Ink);
        // Radius 4.5 is half the line thickness, which rounds the ends and fills the notch at the
        // bend.
        foreach (var joint in stroke)
            pen.Circle(joint, 4.5f, Ink);
    }

    private static void DrawBackArrow(ISpritePen pen)
    {
        // The shaft starts at x 54, overlapping the head's base at 60 so no seam shows.
        pen.Triangle(new(14f, 64f), new(60f, 20f), new(60f, 108f), Ink);
        pen.RoundedRectangle(new(54f, 52f), new(60f, 24f), 0.4f, 6, Ink);
    }
}
