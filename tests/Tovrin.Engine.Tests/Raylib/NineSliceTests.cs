/*
 * Checks how NineSlice.Cut splits a target rectangle and a texture region into matching patches.
 * Patches come row by row from the bottom left, so 0, 4 and 8 are bottom left, middle and top
 * right. Targets have y up, while sources count rows from the top of the texture.
 */
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Raylib.Rendering;

namespace Tovrin.Engine.Tests.Raylib;

public sealed class NineSliceTests
{
    private static readonly Rect Region = new(0f, 0f, 32f, 32f);
    private static readonly Borders Ten = new(10f, 10f, 10f, 10f);

    [Fact]
    public void Corners_keep_their_size_and_the_middle_stretches()
    {
        var patches = NineSlice.Cut(new Rect(100f, 50f, 300f, 120f), Region, Ten);

        Assert.Equal(9, patches.Count);
        var bottomLeft = patches[0];
        Assert.Equal(new Rect(100f, 50f, 10f, 10f), bottomLeft.Target);
        // The bottom of the sprite is the last rows of its texture.
        Assert.Equal(new Rect(0f, 22f, 10f, 10f), bottomLeft.Source);
        var middle = patches[4];
        Assert.Equal(new Rect(110f, 60f, 280f, 100f), middle.Target);
        Assert.Equal(new Rect(10f, 10f, 12f, 12f), middle.Source);
        var topRight = patches[8];
        Assert.Equal(new Rect(390f, 160f, 10f, 10f), topRight.Target);
        Assert.Equal(new Rect(22f, 0f, 10f, 10f), topRight.Source);
        // Equal areas show that the patches leave no part of the target out.
        Assert.Equal(300f * 120f, patches.Sum(patch => patch.Target.Width * patch.Target.Height), 2);
    }

    [Fact]
    public void A_rectangle_smaller_than_its_borders_shrinks_them_and_drops_the_empty_middle()
    {
        var patches = NineSlice.Cut(new Rect(0f, 0f, 10f, 40f), Region, Ten);

        // Borders of 10 + 10 do not fit a width of 10, so each shrinks to 5. The middle column is
        // then empty, leaving two columns of three rows.
        Assert.Equal(6, patches.Count);
        Assert.All(patches, patch => Assert.Equal(5f, patch.Target.Width, 4));
        Assert.Equal(400f, patches.Sum(patch => patch.Target.Width * patch.Target.Height), 2);
    }
}
