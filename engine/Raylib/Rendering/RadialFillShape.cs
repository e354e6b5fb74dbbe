using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Raylib.Rendering;

/// The outline of a radial fill: the rectangle's centre followed by the points where the swept wedge meets the
/// rectangle's edge, in sweep order, so that consecutive points with the centre make a triangle fan.
/// Angles are measured in the rectangle's own proportions, so a fill of one quarter covers one quarter of it.
public static class RadialFillShape
{
    public static IReadOnlyList<Vector2> Outline(Rect rect, RadialFill fill)
    {
        var amount = Math.Clamp(fill.Amount, 0f, 1f);
        var start = StartAngle(fill.Origin);
        var sweep = amount * MathF.Tau * (fill.Clockwise ? -1f : 1f);
        var angles = new List<float> { 0f };
        // The corners of the unit square sit at odd multiples of 45 degrees; each one crossed bends the edge.
        for (var corner = 0; corner < 4; corner++)
        {
            var progress = Progress(MathF.PI / 4f + corner * MathF.PI / 2f - start, sweep);
            if (progress > 0f && progress < MathF.Abs(sweep))
                angles.Add(progress);
        }
        angles.Add(MathF.Abs(sweep));
        angles.Sort();

        var centre = rect.Center;
        var half = rect.Size / 2f;
        var outline = new List<Vector2>(angles.Count + 1) { centre };
        foreach (var progress in angles)
            outline.Add(centre + EdgePoint(start + MathF.Sign(sweep) * progress) * half);
        return outline;
    }

    private static float StartAngle(RadialOrigin origin) => origin switch
    {
        RadialOrigin.Right => 0f,
        RadialOrigin.Top => MathF.PI / 2f,
        RadialOrigin.Left => MathF.PI,
        _ => -MathF.PI / 2f,
    };

    // How far along the sweep's direction an angle lies, from 0 up to a full turn.
    private static float Progress(float offset, float sweep)
    {
        var along = sweep < 0f ? -offset : offset;
        along %= MathF.Tau;
        return along < 0f ? along + MathF.Tau : along;
    }

    // Where a ray from the centre of the square -1..1 leaves it.
    private static Vector2 EdgePoint(float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var reach = 1f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return direction * reach;
    }
}
