/*
 * Checks the outline that RadialFillShape makes for a partly filled rectangle. The outline is read
 * as a triangle fan: point 0 is the hub and point 1 is where the sweep starts.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Raylib.Rendering;

namespace Tovrin.Engine.Tests.Raylib;

public sealed class RadialFillShapeTests
{
    private static readonly Rect Box = new(0f, 0f, 200f, 100f);

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(1f)]
    public void The_fan_covers_the_filled_share_of_the_rectangle(float amount)
    {
        var outline = RadialFillShape.Outline(Box, new RadialFill(amount, RadialOrigin.Top, Clockwise: false));

        // The box is not square on purpose. An eighth must cover 2500 of 20000, the triangle from
        // the top's middle to a corner, whereas a plain 45 degree sweep would cover only 1250.
        Assert.Equal(amount * Box.Width * Box.Height, FanArea(outline), 1);
    }

    [Theory]
    // A quarter turn from the bottom covers one lower quadrant: left when clockwise, right when not.
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void The_fill_sweeps_from_its_origin_in_its_direction(bool clockwise, int side)
    {
        var outline = RadialFillShape.Outline(Box, new RadialFill(0.25f, RadialOrigin.Bottom, clockwise));

        Assert.True(Vector2.Distance(new Vector2(100f, 0f), outline[1]) < 1e-3f, "the fill starts at the bottom's middle");
        Assert.All(outline, point =>
        {
            Assert.True(point.Y <= 50f + 1e-3f);
            // Multiplying by side folds both cases into one check: -1 requires x up to 100, 1
            // requires x from 100.
            Assert.True((point.X - 100f) * side >= -1e-3f);
        });
    }

    /// <summary>
    /// Adds the triangles between the hub and each pair of neighbouring points. The absolute value
    /// makes the result the same for both sweep directions.
    /// </summary>
    private static float FanArea(IReadOnlyList<Vector2> outline)
    {
        var area = 0f;
        for (var i = 1; i + 1 < outline.Count; i++)
        {
            var a = outline[i] - outline[0];
            var b = outline[i + 1] - outline[0];
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) / 2f;
        }
        return area;
    }
}
