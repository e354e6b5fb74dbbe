/*
 * Checks the two forms of the loading spinner and the holder that shows and hides one. The
 * full-screen form wraps the spinner in a dimming container, while the small one hangs directly on
 * the canvas. Layout must run before sizes and bounds are read, and frames must be stepped before
 * the ring turns.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Tests.Foundation.UI;

public class SpinnerTests
{
    private readonly UiWorld _world = new();

    [Fact]
    public void The_full_screen_spinner_dims_the_canvas_around_a_turning_green_quarter_ring()
    {
        var container = SpinnerComponent.Create();
        _world.App.Host.RunLayout();

        Assert.Equal(("SpinnerContainer", new Vector2(1080f, 1920f)), (container.Name, container.Placement.Size));
        Assert.Equal(new Tovrin.Engine.Primitives.Color(0f, 0f, 0f, 0.56f), container.GetComponent<Image>()!.Color);
        var spinner = container.FindChild("spinner")!;
        var ring = spinner.FindChild("Inner")!.GetComponent<Image>()!;
        Assert.Equal((new Vector2(150f, 150f), SpriteCatalog.CircleWithHole), (spinner.Placement.Size, spinner.GetComponent<Image>()!.Sprite?.Name));
        // A fill of 0.24 draws slightly less than a quarter of the ring.
        Assert.Equal((SpinnerComponent.GreenColor, ImageType.Filled, 0.24f, true), (ring.Color, ring.Type, ring.FillAmount, ring.PreserveAspect));
    }

    [Fact]
    public void The_inner_ring_turns_200_degrees_a_second()
    {
        var spinner = SpinnerComponent.CreateSmallTopRight();
        _world.App.Step();
        // Measured after a first frame, so only the turn of the next 60 frames, one second of
        // scene time, is compared.
        var before = spinner.FindChild("Inner")!.Placement.LocalRotation;

        _world.App.Step(60);

        Assert.Equal(200f, spinner.FindChild("Inner")!.Placement.LocalRotation - before, 2);
    }

    [Fact]
    public void The_small_spinner_sits_20_in_from_the_top_right_corner_without_dimming()
    {
        var spinner = SpinnerComponent.CreateSmallTopRight();
        _world.App.Host.RunLayout();

        var bounds = spinner.Placement.CanvasBounds;
        // The canvas is 1080 by 1920, so 20 in from the corner gives 1060 and 1900.
        Assert.Equal((1060f, 1900f, 100f), (bounds.XMax, bounds.YMax, bounds.Width));
        Assert.Equal(bounds.Center, spinner.FindChild("Inner")!.Placement.CanvasBounds.Center);
        Assert.Same(_world.Canvas, spinner.Parent);
        Assert.Null(_world.Canvas.FindChild("SpinnerContainer"));
    }

    [Fact]
    public void Hiding_leaves_no_dimming_behind_and_hiding_nothing_does_nothing()
    {
        var holder = new SpinnerHolder();
        // Hiding before anything was shown must pass without an exception.
        holder.Hide();

        holder.Show();
        // A second Show must not add another container, or the single Hide below would leave one
        // dimming the canvas.
        holder.Show();
        Assert.Single(_world.Canvas.Children, c => c.Name == "SpinnerContainer");
        holder.Hide();

        Assert.False(holder.IsShown);
        Assert.Null(_world.Canvas.FindChild("SpinnerContainer"));
    }
}
