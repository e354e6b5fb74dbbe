/*
 * Checks the toast widget and the ToastManager that feeds it. Any thread may post a message to the
 * manager's queue; a worker takes messages from it and has each toast built on the main thread
 * through the ISceneManager given to Start. Here that is the world's controller, which runs queued
 * actions only while frames are stepped, so tests wait with StepUntil. The first two tests build a
 * toast directly and need no worker. The others stop theirs, either by calling Stop or through the
 * controller's Destroyed event.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Managers;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Foundation.UI;

public class ToastManagerTests
{
    private static readonly TimeSpan FastPoll = TimeSpan.FromMilliseconds(5);

    // Three seconds and the slide take a few hundred frames; ten times that means the toast never goes.
    private const int MaxToastFrames = 5000;

    private readonly UiWorld _world = new();

    /// <summary>
    /// Searches the canvas anew on every read, so an array kept from an earlier frame can be out of
    /// date.
    /// </summary>
    private SceneObject[] Toasts => _world.Canvas.Children.Where(c => c.Name == "ErrorToast").ToArray();

    private static string MessageOf(SceneObject toast) => toast.FindChild("Error loading")!.GetComponent<Label>()!.Content;

    [Fact]
    public void A_toast_is_a_white_bar_50_above_the_bottom_and_50_in_from_each_side()
    {
        var (root, _) = ToastManager.CreateSmallErrorToast("No network");
        _world.App.Host.RunLayout();

        var bounds = root.Placement.CanvasBounds;
        // 50 in from each side of the 1080 wide canvas gives 50 to 1030, and the bar is 100 high.
        Assert.Equal((50f, 1030f, 50f, 150f), (bounds.XMin, bounds.XMax, bounds.YMin, bounds.YMax));
        Assert.Equal(new Padding(0f, 10f, 0f, 0f), root.GetComponent<HorizontalLayoutGroup>()!.Padding);
        var (strip, icon, text) = (root.Children[0], root.Children[1], root.Children[2]);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), strip.GetComponent<Image>()!.Color);
        Assert.Equal((SpriteCatalog.ErrorTriangleRed, 4f), (icon.GetComponent<Image>()!.Sprite?.Name, icon.GetComponent<LayoutElement>()!.FlexibleWidth));
        // The text's flexible width of 30 against the icon's 4 gives the message most of the spare
        // width they share.
        Assert.Equal(("No network", Alignment.MiddleLeft, 30f), (MessageOf(root), text.GetComponent<Label>()!.Alignment, text.GetComponent<LayoutElement>()!.FlexibleWidth));
    }

    [Fact]
    public void A_toast_stays_three_seconds_then_slides_below_the_screen_and_goes_finishing_once()
    {
        var finished = 0;
        var (root, toast) = ToastManager.CreateSmallErrorToast("No network");
        toast.Go(() => finished++);

        _world.App.Advance(3f);
        // After three seconds the toast still rests at its starting height of 50.
        Assert.Equal(new Vector2(0f, 50f), root.Placement.AnchoredPosition);
        _world.App.Step(50);
        // Fifty frames later the slide is under way: the toast has left 50 but is not yet gone.
        // The next 60 frames must finish it.
        Assert.InRange(root.Placement.AnchoredPosition.Y, -200f, 49f);
        _world.App.Step(60);

        Assert.True(root.IsDestroyed);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Messages_from_three_threads_show_as_toasts_one_at_a_time_in_posting_order()
    {
        var manager = new ToastManager(FastPoll);
        // Each call of the lambda has its own i, so the three threads post three different
        // messages.
        var posters = Enumerable.Range(1, 3).Select(i => new Thread(() => manager.ShowErrorToast("message " + i))).ToArray();
        Array.ForEach(posters, t => t.Start());
        Array.ForEach(posters, t => t.Join());
        // The threads may post in any order, so the queue itself is the reference. The copy is
        // taken after all have joined and before the worker starts to empty the queue.
        var posted = manager.MessageQueue.ToArray();

        manager.Start(_world.Controller);
        var shown = new List<string>();
        foreach (var _ in posted)
        {
            _world.StepUntil(() => Toasts.Length == 1, "a toast shows");
            var toast = Toasts[0];
            shown.Add(MessageOf(toast));
            // Steps frame by frame until this toast is destroyed and checks in each that no second
            // one shows beside it. The frame limit turns a toast that never goes into a failure
            // instead of an endless loop.
            for (var frame = 0; !toast.IsDestroyed; frame++)
            {
                Assert.True(frame < MaxToastFrames, "the toast did not go");
                Assert.Single(Toasts);
                _world.App.Step();
            }
        }

        Assert.Equal(posted, shown);
        manager.Stop();
    }

    [Fact]
    public void A_toast_that_cannot_be_built_does_not_hold_back_the_next()
    {
        var manager = new ToastManager(FastPoll);
        var runner = new CountingRunner(_world.Controller);
        // With the canvas inactive, the first toast cannot be built.
        _world.Canvas.SetActive(false);
        manager.ShowErrorToast("lost");
        manager.Start(runner);
        // Waits until the first attempt is over; if the canvas became active earlier, "lost" could
        // still be built and the test would prove nothing.
        _world.StepUntil(() => runner.Ran == 1, "the failed toast was tried");

        _world.Canvas.SetActive(true);
        manager.ShowErrorToast("shown");
        _world.StepUntil(() => Toasts.Length == 1, "the next toast shows");

        Assert.Equal("shown", MessageOf(Toasts[0]));
        manager.Stop();
    }

    [Fact]
    public void Starting_twice_starts_one_worker()
    {
        var manager = new ToastManager(FastPoll);

        manager.Start(_world.Controller);
        var worker = manager.Worker;
        manager.Start(_world.Controller);

        // The same worker object after the second Start shows that the running one was kept.
        Assert.Same(worker, manager.Worker);
        manager.Stop();
    }

    [Fact]
    public async Task The_worker_ends_with_the_screen_that_owns_it()
    {
        var manager = new ToastManager(FastPoll);
        // Ties the worker to the controller, which raises Destroyed when its scene object is
        // destroyed.
        _world.Controller.Destroyed += manager.Stop;
        manager.Start(_world.Controller);

        _world.Controller.SceneObject.Destroy();

        // Throws a TimeoutException if the worker has not ended within ten seconds.
        await manager.Worker.WaitAsync(TimeSpan.FromSeconds(10));
        manager.ShowErrorToast("too late");
        // The late message stays in the queue because no worker is left to take it.
        Assert.Single(manager.MessageQueue);
    }

    /// <summary>
    /// Passes actions on to the inner runner and counts those that have finished, so a test can
    /// wait for an attempt that leaves no toast behind.
    /// </summary>
    private sealed class CountingRunner(ISceneManager inner) : ISceneManager
    {
        private int _ran;

        public int Ran => Volatile.Read(ref _ran);

        public void RunOnMainThread(Action action) => inner.RunOnMainThread(() =>
        {
            try
            {
                action();
            }
            finally
            {
                // In the finally block, so an action that throws is counted too; the exception
                // still goes on to the inner runner.
                Interlocked.Increment(ref _ran);
            }
        });
    }
}
