/*
 * Draws the tower from the top down, with a running y that marks where the next storey begins;
 * each measure is a fraction of the size.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Emblems;

/// Three roofs stacked under a spire.
public sealed class PagodaEmblem : IEmblem
{
    public void Draw(ISpritePen pen, Vector2 centre, float size, Color32 color)
    {
        var top = centre.Y - size / 2f;
        pen.Triangle(new(centre.X, top), new(centre.X - size * 0.06f, top + size * 0.12f), new(centre.X + size * 0.06f, top + size * 0.12f), color);
        var y = top + size * 0.12f;
        for (var storey = 0; storey < 3; storey++)
        {
            // The storeys widen downwards: 0.5, 0.75 and then 1 times the size, the full box.
            var width = size * (0.5f + 0.25f * storey);
            var roof = size * 0.16f;
            pen.Polygon(
            [
                new(centre.X - width / 2f, y + roof), new(centre.X - width * 0.3f, y),
                new(centre.X + width * 0.3f, y), new(centre.X + width / 2f, y + roof),
            ], color);
            // The taller ground floor makes the heights fill the box: 0.12 for the spire, 0.26
            // twice, then 0.36, which add up to 1.
            var wall = storey == 2 ? size * 0.2f : size * 0.1f;
            pen.Rectangle(new(centre.X - width * 0.25f, y + roof), new(width * 0.5f, wall), color);
            y += roof + wall;
        }
    }
}
