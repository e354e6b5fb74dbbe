/*
 * Checks on small RGBA rows how EdgeBleed.Spread, working in place, carries colour into
 * transparent pixels without changing their alpha.
 */
using Tovrin.Engine.Raylib.Rendering;

namespace Tovrin.Engine.Tests.Raylib;

public sealed class EdgeBleedTests
{
    [Fact]
    public void Invisible_pixels_take_the_colour_of_the_edge_one_step_a_pass_and_stay_invisible()
    {
        // One row: an opaque red pixel, then three empty black ones.
        byte[] row = [200, 10, 20, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

        // Two passes reach two pixels, so the third empty one must still be black.
        EdgeBleed.Spread(row, width: 4, height: 1, passes: 2);

        Assert.Equal([200, 10, 20, 255, 200, 10, 20, 0, 200, 10, 20, 0, 0, 0, 0, 0], row);
    }

    [Fact]
    public void A_pixel_between_two_colours_takes_their_average()
    {
        byte[] row = [200, 0, 0, 255, 0, 0, 0, 0, 0, 0, 100, 255];

        EdgeBleed.Spread(row, width: 3, height: 1, passes: 1);

        // Red is 200 / 2 = 100 and blue 100 / 2 = 50.
        Assert.Equal([100, 0, 50, 0], row[4..8]);
    }
}
