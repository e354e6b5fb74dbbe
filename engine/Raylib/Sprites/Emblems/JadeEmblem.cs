using System.Numerics;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Emblems;

/// A round jade token with a square hole, as old coins have.
public sealed class JadeEmblem(RlColor hole) : IEmblem
{
    public void Draw(SpritePen pen, Vector2 centre, float size, RlColor color)
    {
        Rl.DrawCircleV(centre, size * 0.46f, color);
        Rl.DrawRing(centre, size * 0.34f, size * 0.38f, 0f, 360f, 48, Rl.ColorBrightness(color, 0.4f));
        var side = size * 0.22f;
        Rl.DrawRectangleV(centre - new Vector2(side / 2f), new(side, side), hole);
    }
}
