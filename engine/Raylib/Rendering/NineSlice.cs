using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Raylib.Rendering;

/// Cuts a sliced sprite into up to nine patches: corners keep their size (one sprite pixel is one canvas unit),
/// edges stretch along one axis, the middle along both. A rectangle smaller than the borders shrinks them alike.
public static class NineSlice
{
    public static IReadOnlyList<SlicePatch> Cut(Rect target, Rect region, Borders borders)
    {
        var (left, right) = Fit(borders.Left, borders.Right, target.Width);
        var (bottom, top) = Fit(borders.Bottom, borders.Top, target.Height);
        float[] xs = [target.XMin, target.XMin + left, target.XMax - right, target.XMax];
        float[] ys = [target.YMin, target.YMin + bottom, target.YMax - top, target.YMax];
        float[] us = [region.XMin, region.XMin + borders.Left, region.XMax - borders.Right, region.XMax];
        // Texture rows run downwards: the sprite's bottom border is the region's last rows.
        float[] vs = [region.YMax, region.YMax - borders.Bottom, region.YMin + borders.Top, region.YMin];

        var patches = new List<SlicePatch>(9);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var patchTarget = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
            if (patchTarget.IsEmpty)
                continue;
            var source = new Rect(us[column], vs[row + 1], us[column + 1] - us[column], vs[row] - vs[row + 1]);
            patches.Add(new SlicePatch(patchTarget, source));
        }
        return patches;
    }

    private static (float Low, float High) Fit(float low, float high, float length)
    {
        var total = low + high;
        if (total <= length || total <= 0f)
            return (low, high);
        var shrink = Math.Max(length, 0f) / total;
        return (low * shrink, high * shrink);
    }
}
