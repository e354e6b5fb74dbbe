/*
 * Draws the paw as filled ellipses whose offsets and radii are fractions of the box size, so it
 * scales with the box.
 */
using System.Numerics;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Emblems;

/// A dog's paw print: one pad and four toes.
public sealed class PawEmblem : IEmblem
{
    /// <summary>
    /// Offsets from the centre, y down: at size 100 the first toe sits 30 left and 8 up.
    /// </summary>
    private static readonly Vector2[] Toes = [new(-0.3f, -0.08f), new(-0.11f, -0.3f), new(0.11f, -0.3f), new(0.3f, -0.08f)];

    public void Draw(SpritePen pen, Vector2 centre, float size, RlColor color)
    {
        Rl.DrawEllipse((int)centre.X, (int)(centre.Y + size * 0.17f), size * 0.24f, size * 0.2f, color);
        foreach (var toe in Toes)
            Rl.DrawEllipse((int)(centre.X + toe.X * size), (int)(centre.Y + toe.Y * size), size * 0.09f, size * 0.11f, color);
    }
}
