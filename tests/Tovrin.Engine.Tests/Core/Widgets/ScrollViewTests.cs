/*
 * Tests scrolling by code, wheel, drag and scrollbar over a list in a viewport 400 high. The
 * constructor wires content, viewport and listener; a test then adds rows and steps the app, so
 * that layout gives the content its height before anything scrolls. The content's anchored Y is 0
 * at the top and grows as the list scrolls down, while the normalized position runs the other way,
 * from 1 to 0.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Tests.Core.Widgets;

public sealed class ScrollViewTests
{
    private const float RowHeight = 100f;
    private readonly TestWorld _world = new();
    private readonly ScrollView _view;
    private readonly SceneObject _content;
    private readonly List<Vector2> _positions = [];

    /// A 400-high viewport over a top-anchored list whose height follows its rows, as the list builders make it.
    public ScrollViewTests()
    {
        var obj = TestWorld.Panel(_world.Canvas, "scroll", new Vector2(600f, 400f));
        _view = obj.AddComponent<ScrollView>();
        var viewport = TestWorld.Panel(obj, "viewport", Vector2.Zero);
        viewport.Placement.Stretch(0f, 0f, 0f, 0f);
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        _content = TestWorld.Child(viewport, "content");
        // Anchors and pivot sit on the top edge, so added rows make the content grow downwards
        // without moving its top; the zero size delta makes it as wide as the viewport.
        _content.Placement.AnchorMin = new Vector2(0f, 1f);
        _content.Placement.AnchorMax = Vector2.One;
        _content.Placement.Pivot = new Vector2(0.5f, 1f);
        _content.Placement.SizeDelta = Vector2.Zero;
        var group = _content.AddComponent<VerticalLayoutGroup>();
        group.ChildControlWidth = group.ChildControlHeight = true;
        group.ChildForceExpandHeight = false;
        _content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        _view.Content = _content;
        _view.Viewport = viewport;
        _view.ValueChanged.AddListener(_positions.Add);
    }

    private void AddRows(int count)
    {
        for (var i = 0; i < count; i++)
            TestWorld.Panel(_content, "row", Vector2.Zero).AddComponent<LayoutElement>().PreferredHeight = RowHeight;
    }

    [Fact]
    public void Short_content_reads_as_the_end_and_growing_content_is_reported()
    {
        AddRows(2);
        _world.App.Step(2);
        // Two rows make 200 in a view of 400, which leaves nothing to scroll, and the position
        // then reads 0.
        Assert.Equal(0f, _view.VerticalNormalizedPosition);

        // Earlier reports are cleared, so the single one expected below belongs to the growth to
        // 800.
        _positions.Clear();
        AddRows(6);
        _world.App.Step(2);

        Assert.Equal(800f, _content.Placement.Size.Y);
        Assert.Equal(1f, Assert.Single(_positions).Y);
    }

    [Fact]
    public void Normalized_position_runs_from_one_at_the_top_to_zero_at_the_bottom()
    {
        AddRows(8);
        _world.App.Step();

        // Eight rows make 800, and less the 400 in view that leaves a range of 400: position 0 is
        // an offset of 400, and 0.5 is 200.
        _world.App.ScrollTo(_view.SceneObject, 0f);
        Assert.Equal(400f, _content.Placement.AnchoredPosition.Y, 3);
        _world.App.ScrollTo(_view.SceneObject, 0.5f);
        Assert.Equal(200f, _content.Placement.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, _positions[^1].Y, 3);
    }

    [Fact]
    public void A_wheel_notch_moves_sixty_units_and_turning_away_shows_what_is_above()
    {
        AddRows(8);
        _world.App.Step();
        _world.App.ScrollTo(_view.SceneObject, 0f);

        // A positive notch moves towards the top, so the test starts from the bottom, where there
        // is room to move.
        _world.App.Wheel(_view.SceneObject, 1f);

        Assert.Equal(400f - ScrollView.WheelStep, _content.Placement.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Dragging_moves_the_content_and_a_release_keeps_it_gliding()
    {
        // Twenty rows give a range of 1600, so a drag of 300 leaves room for the glide after it.
        AddRows(20);
        _world.App.Step();

        _world.App.Drag(_view.SceneObject, new Vector2(0f, 300f), steps: 3);
        var released = _content.Placement.AnchoredPosition.Y;
        _world.App.Step(10);

        Assert.True(released >= 300f, "the content follows the pointer from the press");
        Assert.True(_content.Placement.AnchoredPosition.Y > released, "inertia carries the content on");
        Assert.True(_view.Velocity.Y > 0f);
    }

    [Fact]
    public void Content_pulled_past_the_top_springs_back()
    {
        AddRows(8);
        _world.App.Step();

        // The pull goes past the top, where the offset turns negative. It may follow the pointer
        // only in part, but never beyond its 300, and two seconds must be enough to spring back.
        _world.App.Drag(_view.SceneObject, new Vector2(0f, -300f), steps: 3);
        var pulled = _content.Placement.AnchoredPosition.Y;
        Assert.True(_view.VerticalNormalizedPosition > 1f);
        _world.App.Advance(2f);

        Assert.InRange(pulled, -300f, -1f);
        Assert.Equal(0f, _content.Placement.AnchoredPosition.Y, 1);
        Assert.Equal(1f, _view.VerticalNormalizedPosition, 2);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_the_list_scrolls_and_does_not_click()
    {
        AddRows(8);
        var clicks = 0;
        var button = _content.Children[1].AddComponent<Button>();
        button.Clicked.AddListener(() => clicks++);
        _world.App.Step();

        // The row moves along with the pointer, so the button can still lie under it on release;
        // the drag itself has to rule out the click.
        _world.App.Drag(button.SceneObject, new Vector2(0f, 150f), steps: 3);

        Assert.Equal(0, clicks);
        Assert.True(_content.Placement.AnchoredPosition.Y > 100f);
    }

    [Fact]
    public void A_scrollbar_shows_the_position_and_dragging_it_scrolls()
    {
        AddRows(8);
        var bar = TestWorld.Panel(_view.SceneObject, "scrollbar", new Vector2(20f, 400f), new Vector2(300f, 0f)).AddComponent<Scrollbar>();
        bar.Handle = TestWorld.Panel(bar.SceneObject, "handle", Vector2.Zero);
        _view.VerticalScrollbar = bar;
        _world.App.Step(2);
        Assert.Equal(1f, bar.Value);
        Assert.Equal(0.5f, bar.Size);

        // The handle is 200 long, half the bar, and its centre starts 100 above the bar's.
        // Dragging it to 100 below covers its full travel of 200, from value 1 to 0.
        _world.App.Drag(Engine.Testing.HeadlessApp.CenterOf(bar.Handle), Engine.Testing.HeadlessApp.CenterOf(bar.SceneObject) - new Vector2(0f, 100f), steps: 2);

        Assert.Equal(0f, bar.Value);
        Assert.Equal(0f, _view.VerticalNormalizedPosition, 2);
    }
}
