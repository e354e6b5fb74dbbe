/*
 * Checks what the host does in a frame: the order of its stages, its clock, its handling of a
 * failing update and which host is current. The tests step the app, or the host itself when they
 * need a chosen duration. The frame order test lets callbacks from several stages write to one
 * shared list, so the order of the entries is the order of the stages.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Tests.Core.Graphics;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Tests.Core.Hosting;

public sealed class EngineHostTests
{
    private readonly RecordingRenderer _renderer = new();
    private readonly TestWorld _world;

    public EngineHostTests() => _world = new TestWorld(_renderer);

    [Fact]
    public void A_frame_runs_input_then_updates_then_routines_then_layout_then_drawing_then_end_of_frame()
    {
        var order = new List<string>();
        var column = TestWorld.Panel(_world.Canvas, "column", new Vector2(100f, 0f));
        column.AddComponent<VerticalLayoutGroup>().ChildControlHeight = true;
        column.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var button = TestWorld.Button(_world.Canvas, "tap", new Vector2(100f, 100f), new Vector2(0f, 500f));
        button.Clicked.AddListener(() => order.Add("click"));
        var host = _world.Canvas.AddComponent(new Tree.ActionBehaviour(_ => order.Add("update")));
        // The row is added after updates and before layout, so the column still has height 0 there
        // and reaches 40 by the end of the frame. The call count covers this frame alone, because
        // the renderer clears its list when a frame begins.
        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            TestWorld.Panel(column, "row", new Vector2(100f, 0f)).AddComponent<LayoutElement>().PreferredHeight = 40f;
            order.Add(FormattableString.Invariant($"routine sees height {column.Placement.Size.Y}"));
            yield return Wait.EndOfFrame;
            order.Add(FormattableString.Invariant($"end of frame sees height {column.Placement.Size.Y} after {_renderer.Calls.Count} shapes"));
        }
        // A click needs a press in one frame and a release in the next. The first step delivers
        // the press, and clearing the list drops the "update" entry it logged.
        _world.App.Input.PointerPosition = Engine.Testing.HeadlessApp.CenterOf(button.SceneObject);
        _world.App.Input.PointerHeld = true;
        _world.App.Step();
        order.Clear();

        host.StartRoutine(Steps());
        _world.App.Input.PointerHeld = false;
        _world.App.Step();

        Assert.Equal(["click", "update", "routine sees height 0", "end of frame sees height 40 after 4 shapes"], order);
    }

    [Fact]
    public void Time_advances_by_the_given_step_scaled_for_the_scene()
    {
        var time = _world.App.Host.Time;
        time.TimeScale = 0.5f;

        _world.App.Host.Step(0.2f);
        _world.App.Host.Step(0.2f);

        Assert.Equal(2, time.FrameCount);
        // Each 0.2 step is halved by the scale: scaled time reaches 0.2 while unscaled time
        // reaches 0.4.
        Assert.Equal(0.1f, time.DeltaTime);
        Assert.Equal(0.2f, time.Time, 5);
        Assert.Equal(0.4f, time.UnscaledTime, 5);
        Assert.Throws<ArgumentOutOfRangeException>(() => _world.App.Host.Step(-1f));
    }

    [Fact]
    public void A_failure_in_one_update_is_reported_and_the_others_still_run()
    {
        var reported = new List<Exception>();
        _world.App.Host.ErrorReported += reported.Add;
        var later = 0;
        _world.Child("broken").AddComponent(new Tree.ActionBehaviour(_ => throw new InvalidOperationException("broken update")));
        // Added after the failing behaviour, so the counter would stay at 0 if the exception ended
        // the update pass.
        _world.Child("fine").AddComponent(new Tree.ActionBehaviour(_ => later++));

        // The step throws an aggregate once the updates have run, while the event receives the
        // original exception.
        Assert.Throws<AggregateException>(() => _world.App.Step());

        Assert.Equal(1, later);
        Assert.Equal("broken update", Assert.Single(reported).Message);
    }

    [Fact]
    public void The_current_host_is_the_one_made_last_on_this_thread()
    {
        var other = new Engine.Hosting.EngineHost(Engine.Hosting.EngineServices.Headless());
        Assert.Same(other, Engine.Hosting.EngineHost.Current);

        // Stepping an app makes its host current again, so the newer host loses its place although
        // it was made last.
        _world.App.Step();

        Assert.Same(_world.App.Host, Engine.Hosting.EngineHost.Current);
        Assert.True(other.IsMainThread);
        Assert.Equal(new Vector2(1080f, 1920f), other.CanvasSize);
    }
}
