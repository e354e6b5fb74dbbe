/*
 * Builds the bird from overlapping shapes measured in fractions of the box size from its centre,
 * with y down. The shapes are layered: the tail goes first so that the body covers its root, and
 * wing and eye come after the body and head they lie on.
 */
using System.Numerics;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Emblems;

/// A small round bird facing right.
public sealed class SparrowEmblem : IEmblem
{
    public void Draw(SpritePen pen, Vector2 centre, float size, RlColor color)
    {
        var dark = Rl.ColorBrightness(color, -0.35f);
        pen.Polygon([centre + new Vector2(-0.2f, -0.05f) * size, centre + new Vector2(-0.48f, -0.2f) * size, centre + new Vector2(-0.44f, 0.06f) * size], dark);
        Rl.DrawEllipse((int)centre.X, (int)(centre.Y + size * 0.06f), size * 0.3f, size * 0.22f, color);
        Rl.DrawCircleV(centre + new Vector2(0.22f, -0.14f) * size, size * 0.15f, color);
        // The beak starts at 0.35, just inside the head's edge at 0.22 + 0.15 = 0.37, so no gap
        // shows.
        pen.Triangle(centre + new Vector2(0.35f, -0.18f) * size, centre + new Vector2(0.48f, -0.12f) * size, centre + new Vector2(0.35f, -0.08f) * size, new RlColor(230, 160, 40, 255));
        Rl.DrawEllipse((int)(centre.X - size * 0.04f), (int)(centre.Y + size * 0.02f), size * 0.16f, size * 0.1f, dark);
        Rl.DrawCircleV(centre + new Vector2(0.26f, -0.17f) * size, size * 0.03f, new RlColor(20, 20, 20, 255));
        pen.Line(centre + new Vector2(-0.05f, 0.27f) * size, centre + new Vector2(-0.08f, 0.42f) * size, size * 0.03f, dark);
        pen.Line(centre + new Vector2(0.07f, 0.27f) * size, centre + new Vector2(0.1f, 0.42f) * size, size * 0.03f, dark);
    }
}
