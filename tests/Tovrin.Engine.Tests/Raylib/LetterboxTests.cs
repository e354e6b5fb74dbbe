/*
 * Checks how Letterbox fits a 1080 × 1920 canvas into a window: one scale for both axes, with the
 * spare room split into equal bars. Canvas y points up and window y points down, so each
 * conversion also flips y. The cases cover points in both directions and a rectangle.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Raylib.Window;

namespace Tovrin.Engine.Tests.Raylib;

public sealed class LetterboxTests
{
    private static readonly Vector2 Canvas = new(1080f, 1920f);

    /// <summary>
    /// The scale is the smaller of the two ratios. For 800 × 960 that is min(0.74, 0.5) = 0.5, so
    /// the canvas is 540 wide and each side bar is (800 - 540) / 2 = 130.
    /// </summary>
    [Theory]
    // window width, height; expected scale, bar left, bar top
    [InlineData(540f, 960f, 0.5f, 0f, 0f)]
    [InlineData(1080f, 1920f, 1f, 0f, 0f)]
    [InlineData(800f, 960f, 0.5f, 130f, 0f)]
    [InlineData(540f, 1200f, 0.5f, 0f, 120f)]
    [InlineData(1920f, 1080f, 0.5625f, 656.25f, 0f)]
    public void The_canvas_is_scaled_uniformly_and_centred_between_bars(float width, float height, float scale, float left, float top)
    {
        var box = new Letterbox(Canvas, new Vector2(width, height));

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(left, top), box.ToWindow(new Vector2(0f, 1920f)));
        Assert.Equal(new Vector2(width - left, height - top), box.ToWindow(new Vector2(1080f, 0f)));
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(800f, 960f)]
    [InlineData(540f, 1200f)]
    public void A_window_point_converts_back_to_the_canvas_point_with_y_up(float width, float height)
    {
        var box = new Letterbox(Canvas, new Vector2(width, height));
        var nearTop = new Vector2(100f, 1800f);

        var inWindow = box.ToWindow(nearTop);

        Assert.True(inWindow.Y < height / 2f, "a point near the canvas top must be near the window top");
        var back = box.ToCanvas(inWindow);
        Assert.Equal(nearTop.X, back.X, 3);
        Assert.Equal(nearTop.Y, back.Y, 3);
    }

    [Fact]
    public void A_canvas_rectangle_becomes_a_window_rectangle_from_its_top_left_corner()
    {
        var box = new Letterbox(Canvas, new Vector2(800f, 960f));

        var window = box.ToWindowRect(new Rect(0f, 1720f, 1080f, 200f));

        // The rectangle's top is 1720 + 200 = 1920, the canvas top, so its window y is 0.
        Assert.Equal(new Rect(130f, 0f, 540f, 100f), window);
    }
}
