/*
 * Draws seven feathers that fan out from one root low in the box, then a gold disc over the root.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Emblems;

/// A fan of flame feathers rising from a glowing core, turning from the given colour to gold at the edges.
public sealed class PhoenixEmblem : IEmblem
{
    private static readonly Color32 Gold = new(245, 200, 60, 255);

    public void Draw(ISpritePen pen, Vector2 centre, float size, Color32 color)
    {
        var root = centre + new Vector2(0f, size * 0.4f);
        const int feathers = 7;
        for (var i = 0; i < feathers; i++)
        {
            // Runs from -1 through 0 to 1: feather 0 gives -1, feather 3 gives 0, feather 6 gives
            // 1.
            var spread = (i / (feathers - 1f) - 0.5f) * 2f;
            // Straight up is minus a quarter turn, as y grows downwards; the outermost feathers
            // lean about 60 degrees to either side.
            var angle = -MathF.PI / 2f + spread * 1.05f;
            // The middle feather is 0.85 of the size long, the outermost 0.6.
            var length = size * (0.85f - 0.25f * MathF.Abs(spread));
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var across = new Vector2(-along.Y, along.X) * size * 0.08f;
            var tint = Inks.Lerp(color, Gold, MathF.Abs(spread));
            pen.Polygon([root + across, root + along * length * 0.55f + across * 1.4f, root + along * length, root + along * length * 0.55f - across * 1.4f, root - across], tint);
        }
        // Drawn last to cover the blunt ends where the feathers meet.
        pen.Circle(root, size * 0.12f, Gold);
    }
}
