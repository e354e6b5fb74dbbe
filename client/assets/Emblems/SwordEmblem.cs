/*
 * Draws the sword downwards from the tip, each part placed by its distance from the top of the box
 * as a fraction of the size.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Emblems;

/// A sword pointing up: blade with a fuller, guard, grip and pommel.
public sealed class SwordEmblem : IEmblem
{
    public void Draw(ISpritePen pen, Vector2 centre, float size, Color32 color)
    {
        var top = centre.Y - size / 2f;
        // Half the blade's width, so the blade is 0.14 of the size across.
        var half = size * 0.07f;
        pen.Polygon(
        [
            new(centre.X, top), new(centre.X + half, top + size * 0.12f), new(centre.X + half, top + size * 0.7f),
            new(centre.X - half, top + size * 0.7f), new(centre.X - half, top + size * 0.12f),
        ], color);
        // A thin line in a lighter shade of the ink, drawn after the blade or it would be covered.
        pen.Line(new(centre.X, top + size * 0.12f), new(centre.X, top + size * 0.66f), size * 0.025f, Inks.Brightness(color, 0.45f));
        pen.Rectangle(new(centre.X - size * 0.25f, top + size * 0.7f), new(size * 0.5f, size * 0.07f), color);
        pen.Rectangle(new(centre.X - size * 0.04f, top + size * 0.77f), new(size * 0.08f, size * 0.16f), color);
        // The pommel overlaps the grip's end at 0.93 and reaches 0.94 + 0.06 = 1, the bottom of
        // the box.
        pen.Circle(new(centre.X, top + size * 0.94f), size * 0.06f, color);
    }
}
