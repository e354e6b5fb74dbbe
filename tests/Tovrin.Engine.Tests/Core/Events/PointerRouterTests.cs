/*
 * Checks how pointer input finds its target and becomes clicks, drags, drops, wheel turns and
 * selection. Each test builds widgets on the canvas of a TestWorld, feeds input through the
 * headless app and steps frames, since input takes effect in a step. The topmost widget under the
 * pointer is hit first, and an event it does not handle goes to the nearest handler above it in
 * the tree. The small probe components at the end write down what they hear, often into one shared
 * list so that the order can be compared.
 */
using System.Numerics;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Tests.Core.Events;

public sealed class PointerRouterTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void A_tap_on_a_buttons_text_clicks_the_button()
    {
        var clicks = 0;
        TestWorld.Button(_world.Canvas, "Save", new Vector2(300f, 100f)).Clicked.AddListener(() => clicks++);

        _world.App.Click("Save");

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The panel is 600 by 400 around (540, 960), so it covers y from 760 to 1160: the first tap
    /// lands on it, the second at 1500 on the background.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, false)]
    [InlineData(540f, 1500f, true)]
    public void Only_a_tap_outside_a_pop_up_panel_reaches_the_background_that_closes_it(float x, float y, bool closes)
    {
        var root = TestWorld.Panel(_world.Canvas, "ErrorPanelRoot", Vector2.Zero);
        root.Placement.Stretch(0f, 0f, 0f, 0f);
        root.AddComponent<Button>().Clicked.AddListener(root.Destroy);
        var panel = TestWorld.Panel(root, "InfoPanel", new Vector2(600f, 400f));
        // Without the absorber a tap on the panel would go on to its parent, the root, whose
        // button closes the pop-up.
        panel.AddComponent<ClickAbsorber>();
        TestWorld.Label(panel, "Title", "Saved", new Vector2(600f, 100f));

        _world.App.ClickAt(new Vector2(x, y));

        Assert.Equal(closes, root.IsDestroyed);
    }

    /// <summary>
    /// Both buttons have the same size and place, so only their order in the canvas decides.
    /// </summary>
    [Fact]
    public void The_later_sibling_is_on_top_and_takes_the_tap()
    {
        var heard = new List<string>();
        TestWorld.Button(_world.Canvas, "under", new Vector2(200f, 200f)).Clicked.AddListener(() => heard.Add("under"));
        TestWorld.Button(_world.Canvas, "over", new Vector2(200f, 200f)).Clicked.AddListener(() => heard.Add("over"));

        _world.App.ClickAt(new Vector2(540f, 960f));

        Assert.Equal(["over"], heard);
    }

    [Fact]
    public void A_mask_hides_its_children_from_the_pointer_outside_its_rectangle()
    {
        var viewport = TestWorld.Panel(_world.Canvas, "viewport", new Vector2(400f, 400f));
        viewport.AddComponent<Mask>();
        // The viewport ends at y 1160, where this child begins, as it is 200 high around 1260. All
        // of it is hidden, so a hit at 1300 finds nothing although the child lies there.
        var clipped = TestWorld.Panel(viewport, "clipped", new Vector2(200f, 200f), new Vector2(0f, 300f));
        var visible = TestWorld.Panel(viewport, "visible", new Vector2(100f, 100f));

        Assert.Same(viewport, _world.App.Host.Pointer.HitTest(new Vector2(540f, 1150f)));
        Assert.Null(_world.App.Host.Pointer.HitTest(new Vector2(540f, 1300f)));
        Assert.Same(visible, _world.App.Host.Pointer.HitTest(new Vector2(540f, 960f)));
        _ = clipped;
    }

    /// <summary>
    /// Without BlocksRaycasts the tap falls through to the button below. With it, but not
    /// interactable, the upper button takes the tap without reacting, so neither is clicked.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_canvas_group_can_let_taps_through_or_stop_its_widgets(bool blocksRaycasts, bool interactable, bool overClicked)
    {
        var heard = new List<string>();
        TestWorld.Button(_world.Canvas, "under", new Vector2(200f, 200f)).Clicked.AddListener(() => heard.Add("under"));
        var over = TestWorld.Button(_world.Canvas, "over", new Vector2(200f, 200f));
        over.Clicked.AddListener(() => heard.Add("over"));
        var group = over.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = blocksRaycasts;
        group.Interactable = interactable;

        _world.App.ClickAt(new Vector2(540f, 960f));

        Assert.Equal(overClicked ? ["over"] : blocksRaycasts ? [] : ["under"], heard);
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("not interactable")]
    [InlineData("disabled")]
    public void A_button_that_cannot_react_is_not_clicked(string why)
    {
        var clicks = 0;
        var button = TestWorld.Button(_world.Canvas, "Go", new Vector2(200f, 200f));
        button.Clicked.AddListener(() => clicks++);
        // Taken before the button is switched off, so all three cases tap the same point.
        var centre = HeadlessApp.CenterOf(button.SceneObject);
        switch (why)
        {
            case "inactive": button.SceneObject.SetActive(false); break;
            case "not interactable": button.Interactable = false; break;
            default: button.Enabled = false; break;
        }

        _world.App.ClickAt(centre);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Moving_past_the_threshold_turns_the_press_into_a_drag_and_cancels_the_click()
    {
        var clicks = 0;
        var drags = new DragProbe();
        var button = TestWorld.Button(_world.Canvas, "Row", new Vector2(400f, 200f));
        button.Clicked.AddListener(() => clicks++);
        // The probe sits on the canvas, not on the button, so it hears the drag only because the
        // button does not handle drags itself.
        _world.Canvas.AddComponent(drags);

        // Half the threshold still counts as a tap: one click and no drag.
        _world.App.Drag(button.SceneObject, new Vector2(0f, PointerRouter.DragThreshold * 0.5f), steps: 1);
        Assert.Equal(1, clicks);
        Assert.Empty(drags.Calls);

        // Each step moves 20 units, and the first is already past the threshold, so it gives both
        // begin and drag. The click count stays at 1 because a drag cancels the click.
        _world.App.Drag(button.SceneObject, new Vector2(0f, 60f), steps: 3);
        Assert.Equal(1, clicks);
        Assert.Equal(["begin", "drag", "drag", "drag", "end"], drags.Calls);
    }

    [Fact]
    public void A_handler_hidden_during_a_press_hears_nothing_more()
    {
        var drags = new DragProbe();
        var list = TestWorld.Panel(_world.Canvas, "list", new Vector2(400f, 400f));
        list.AddComponent(drags);
        _world.App.Input.PointerPosition = new Vector2(540f, 960f);
        _world.App.Input.PointerHeld = true;
        // This frame registers the press while the list is still visible. The later move of 140
        // units would otherwise begin a drag.
        _world.App.Step();

        list.SetActive(false);
        _world.App.Input.PointerPosition = new Vector2(540f, 1100f);
        _world.App.Step();
        _world.App.Input.PointerHeld = false;
        _world.App.Step();

        // As the drag never began, no end may be reported either.
        Assert.Empty(drags.Calls);
    }

    /// <summary>
    /// Order matters to a dragged card: when its drag ends it must already know whether a target
    /// took it.
    /// </summary>
    [Fact]
    public void A_drop_reaches_the_target_under_the_pointer_before_the_drag_ends()
    {
        var order = new List<string>();
        var slot = TestWorld.Panel(_world.Canvas, "slot", new Vector2(200f, 200f), new Vector2(0f, 500f));
        slot.AddComponent(new DropProbe(order));
        var card = TestWorld.Panel(_world.Canvas, "card", new Vector2(100f, 150f));
        var group = card.AddComponent<CanvasGroup>();
        card.AddComponent(new DraggedCard(group, order));

        _world.App.Drag(HeadlessApp.CenterOf(card), HeadlessApp.CenterOf(slot), steps: 4);

        Assert.Equal(["begin", "drop on slot", "end"], order);
    }

    /// <summary>
    /// The button is 200 by 100 around the centre of the canvas, so the second tap at (100, 100)
    /// misses it and hits no control.
    /// </summary>
    [Fact]
    public void Pressing_a_control_selects_it_and_pressing_elsewhere_clears_the_selection()
    {
        var button = TestWorld.Button(_world.Canvas, "Pass", new Vector2(200f, 100f));

        _world.App.Click(button.SceneObject);
        Assert.Same(button.SceneObject, _world.App.Host.Selection.Selected);

        _world.App.ClickAt(new Vector2(100f, 100f));
        Assert.Null(_world.App.Host.Selection.Selected);
    }

    [Fact]
    public void Wheel_turns_go_to_the_nearest_wheel_handler_above_the_hit()
    {
        var probe = new WheelProbe();
        var list = TestWorld.Panel(_world.Canvas, "list", new Vector2(400f, 400f));
        list.AddComponent(probe);
        var row = TestWorld.Panel(list, "row", new Vector2(400f, 100f));

        // The row has no wheel handler, so its parent, the list, gets the turn.
        _world.App.Wheel(row, 2f);

        Assert.Equal([2f], probe.Notches);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Taps_shorter_than_a_frame_each_click_once_where_they_were_pressed(int taps)
    {
        var heard = new List<string>();
        var left = TestWorld.Button(_world.Canvas, "left", new Vector2(200f, 200f), new Vector2(-300f, 0f));
        left.Clicked.AddListener(() => heard.Add("left"));
        var right = TestWorld.Button(_world.Canvas, "right", new Vector2(200f, 200f), new Vector2(300f, 0f));
        right.Clicked.AddListener(() => heard.Add("right"));

        // Both press and release happen before the next frame, so a router that only looked at the
        // held state once a frame would miss them.
        for (var i = 0; i < taps; i++)
            _world.App.Input.Tap(HeadlessApp.CenterOf(left.SceneObject));
        // By the frame, the pointer has already moved on to the other button.
        _world.App.Input.PointerPosition = HeadlessApp.CenterOf(right.SceneObject);
        // Both cases get two frames, which also shows that a single tap does not click again in
        // the second one.
        _world.App.Step();
        _world.App.Step();

        Assert.Equal(Enumerable.Repeat("left", taps), heard);
    }

    [Fact]
    public void A_scene_loaded_during_a_press_gets_neither_its_click_nor_its_drop_and_its_own_taps_work()
    {
        var order = new List<string>();
        var card = TestWorld.Panel(_world.Canvas, "card", new Vector2(100f, 150f));
        card.AddComponent(new DraggedCard(card.AddComponent<CanvasGroup>(), order));
        var input = _world.App.Input;
        input.PointerPosition = HeadlessApp.CenterOf(card);
        input.PointerHeld = true;
        _world.App.Step();
        // 40 units are enough to begin the drag, so the old scene has a drag under way when the
        // next one loads.
        input.PointerPosition += new Vector2(0f, 40f);
        _world.App.Step();

        Button? next = null;
        _world.App.LoadScene("next", scene =>
        {
            // The slot and its button lie around the centre, under the held pointer, so a release
            // passed on to the new scene would add a drop or a click to the list.
            var slot = TestWorld.Panel(scene.Canvas, "slot", new Vector2(400f, 400f));
            slot.AddComponent(new DropProbe(order));
            next = TestWorld.Button(slot, "Next", new Vector2(300f, 300f));
            next.Clicked.AddListener(() => order.Add("click"));
        });
        input.PointerHeld = false;
        _world.App.Step();
        // The old card does not hear an end either: its drag goes away with its scene.
        Assert.Equal(["begin"], order);

        // A fresh press must work, so nothing of the abandoned one may be left in the router.
        _world.App.Click(next!.SceneObject);
        Assert.Equal(["begin", "click"], order);
    }

    private sealed class DragProbe : Component, IDragHandler
    {
        public List<string> Calls { get; } = [];
        public void OnDragBegin(PointerEvent pointer) => Calls.Add("begin");
        public void OnDrag(PointerEvent pointer) => Calls.Add("drag");
        public void OnDragEnd(PointerEvent pointer) => Calls.Add("end");
    }

    /// <summary>
    /// Takes its group and list from the test, so it is created there and handed to AddComponent as
    /// an instance.
    /// </summary>
    private sealed class DraggedCard(CanvasGroup group, List<string> order) : Component, IDragHandler
    {
        public void OnDragBegin(PointerEvent pointer)
        {
            // The card follows the pointer and would be hit itself. Letting the pointer through is
            // what allows the slot beneath to receive the drop.
            group.BlocksRaycasts = false;
            order.Add("begin");
        }

        public void OnDrag(PointerEvent pointer) => Placement.WorldPosition = pointer.Position;

        public void OnDragEnd(PointerEvent pointer)
        {
            // Undoes the change from the beginning of the drag, or the card could not be picked up
            // a second time.
            group.BlocksRaycasts = true;
            order.Add("end");
        }
    }

    private sealed class DropProbe(List<string> order) : Component, IDropHandler
    {
        /// <summary>
        /// Naming the object shows which target was reached, not just that a drop took place.
        /// </summary>
        public void OnDrop(PointerEvent pointer) => order.Add("drop on " + SceneObject.Name);
    }

    private sealed class WheelProbe : Component, IWheelHandler
    {
        public List<float> Notches { get; } = [];
        public void OnWheel(PointerEvent pointer) => Notches.Add(pointer.Wheel);
    }
}
