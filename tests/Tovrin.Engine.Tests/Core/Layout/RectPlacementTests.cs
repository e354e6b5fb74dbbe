/*
 * Checks how anchors, pivot, offsets, scale and rotation turn into bounds and positions on the
 * canvas. The canvas is 1080 by 1920 with its origin at the lower left and Y pointing up.
 * Placement values are read back straight after being set, with no frame in between; the last test
 * alone steps the app, because it looks at drawing.
 */
using System.Numerics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Tests.Core.Layout;

public sealed class RectPlacementTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void Canvas_covers_the_whole_portrait_canvas()
    {
        Assert.Equal(new Rect(0f, 0f, 1080f, 1920f), _world.Canvas.Placement.CanvasBounds);
    }

    [Fact]
    public void Stretching_with_insets_leaves_the_insets_around_the_child()
    {
        var panel = _world.Child("panel");

        panel.Placement.Stretch(left: 50f, bottom: 200f, right: 50f, top: 300f);

        var bounds = panel.Placement.CanvasBounds;
        // The insets are taken from both sides: 1080 - 50 - 50 = 980 and 1920 - 200 - 300 = 1420.
        Assert.Equal(new Vector2(980f, 1420f), bounds.Size);
        Assert.Equal(1920f - 300f, bounds.YMax);
        Assert.Equal(50f, bounds.XMin);
    }

    [Fact]
    public void Bottom_band_with_insets_sits_above_the_bottom_edge()
    {
        var toast = _world.Child("toast");
        var p = toast.Placement;
        p.AnchorMin = new Vector2(0f, 0f);
        p.AnchorMax = new Vector2(1f, 0f);
        p.Pivot = new Vector2(0.5f, 0f);
        p.AnchoredPosition = new Vector2(0f, 50f);
        p.SizeDelta = new Vector2(p.SizeDelta.X, 100f);
        // Changing X alone keeps the bottom at 50 and the height at 100 set above. The sides end
        // up at 50 and 1030, which makes the width 980.
        p.OffsetMin = p.OffsetMin with { X = 50f };
        p.OffsetMax = p.OffsetMax with { X = -50f };

        Assert.Equal(new Rect(50f, 50f, 980f, 100f), p.CanvasBounds);
    }

    [Fact]
    public void Corner_anchored_child_keeps_its_distance_from_the_corner()
    {
        var spinner = _world.Child("spinner", new Vector2(100f, 100f));
        // Anchors and pivot share the upper right corner, so the position is the distance between
        // the two corners: 1080 - 20 and 1920 - 20.
        spinner.Placement.AnchorMin = spinner.Placement.AnchorMax = spinner.Placement.Pivot = Vector2.One;
        spinner.Placement.AnchoredPosition = new Vector2(-20f, -20f);

        Assert.Equal(new Vector2(1060f, 1900f), spinner.Placement.CanvasBounds.Max);
    }

    [Theory]
    [InlineData(0f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.2f, 0.7f, 0f, 1f)]
    [InlineData(0.25f, 1f, 1f, 0f)]
    public void Offsets_move_the_edges_and_leave_the_pivot_where_the_edges_put_it(float anchorMin, float anchorMax, float pivotX, float pivotY)
    {
        var child = _world.Child("child");
        var p = child.Placement;
        p.AnchorMin = new Vector2(anchorMin);
        p.AnchorMax = new Vector2(anchorMax);
        p.Pivot = new Vector2(pivotX, pivotY);

        p.OffsetMin = new Vector2(10f, 20f);
        // Setting the second offset must not disturb the first, whatever the pivot. With anchors
        // 0.2 and 0.7 the edges land at 216 + 10 = 226 and 756 - 30 = 726.
        p.OffsetMax = new Vector2(-30f, -40f);

        Assert.Equal(new Vector2(10f, 20f), p.OffsetMin);
        Assert.Equal(new Vector2(-30f, -40f), p.OffsetMax);
        var parent = _world.Canvas.Placement.CanvasBounds;
        Assert.Equal(parent.XMin + anchorMin * parent.Width + 10f, p.CanvasBounds.XMin, 3);
        Assert.Equal(parent.XMin + anchorMax * parent.Width - 30f, p.CanvasBounds.XMax, 3);
    }

    [Fact]
    public void Scale_and_rotation_about_the_pivot_carry_to_children()
    {
        var parent = _world.Child("parent", new Vector2(200f, 100f));
        var child = TestWorld.Child(parent, "child", new Vector2(20f, 20f));
        child.Placement.AnchoredPosition = new Vector2(50f, 0f);

        parent.Placement.LocalScale = new Vector3(2f, 2f, 1f);
        // The parent's pivot is at (540, 960). Doubling the scale turns the child's offset of 50
        // into 100, so it moves to X 640.
        Assert.Equal(new Vector2(640f, 960f), child.Placement.WorldPosition);

        // A positive quarter turn is counterclockwise and swings the offset of 100 from the X axis
        // to the Y axis, giving (540, 1060).
        parent.Placement.LocalRotation = 90f;
        var rotated = child.Placement.WorldPosition;
        Assert.Equal(540f, rotated.X, 3);
        Assert.Equal(1060f, rotated.Y, 3);
    }

    [Fact]
    public void World_position_set_lands_the_pivot_there_under_a_scaled_parent()
    {
        var parent = _world.Child("parent");
        parent.Placement.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        parent.Placement.AnchoredPosition = new Vector2(100f, 0f);
        var child = TestWorld.Child(parent, "child");

        // The setter has to undo the parent's shift and scale. With the parent's pivot at X 640,
        // the local offset becomes (10 - 640) / 0.5 = -1260.
        child.Placement.WorldPosition = new Vector2(10f, 20f);

        Assert.Equal(10f, child.Placement.WorldPosition.X, 3);
        Assert.Equal(20f, child.Placement.WorldPosition.Y, 3);
    }

    [Fact]
    public void Negative_height_is_kept_and_draws_nothing()
    {
        var band = _world.Child("band");
        // The image gives the band something to draw, so a count of zero comes from its negative
        // height.
        band.AddComponent<Engine.Graphics.Image>();
        band.Placement.SizeDelta = new Vector2(100f, -40f);

        _world.App.Step();

        Assert.Equal(-40f, band.Placement.Size.Y);
        // The cast relies on a world made without a renderer using the null one, which counts
        // shapes.
        Assert.Equal(0, ((Engine.Graphics.NullRenderer)_world.App.Renderer).ShapesDrawn);
    }
}
