/*
 * Places ten points around the centre, alternately far and near, and has the pen fill the outline
 * they make.
 */
using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Emblems;

/// A five-pointed star.
public sealed class StarEmblem : IEmblem
{
    public void Draw(SpritePen pen, Vector2 centre, float size, RlColor color)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var radius = i % 2 == 0 ? size / 2f : size * 0.2f;
            // Starts straight up, as y runs down, and turns 36 degrees a point.
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        pen.Polygon(points, color);
    }
}
