/*
 * Draws the star as one polygon of ten points, alternately on an outer and an inner circle.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Emblems;

/// A five-pointed star.
public sealed class StarEmblem : IEmblem
{
    public void Draw(ISpritePen pen, Vector2 centre, float size, Color32 color)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Even points are tips at half the size, odd ones the notches at 0.2 of it.
            var radius = i % 2 == 0 ? size / 2f : size * 0.2f;
            // Starts straight up and turns 36 degrees per point.
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        pen.Polygon(points, color);
    }
}
