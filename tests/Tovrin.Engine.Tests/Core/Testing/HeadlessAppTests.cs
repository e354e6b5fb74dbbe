/*
 * Checks the headless driver that the other tests lean on: its look-ups, its stepping through
 * time, and a timed routine run on it. Each test builds objects under a TestWorld's canvas and
 * then moves the app forward by frames.
 */
using System.Numerics;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Tests.Core.Testing;

public sealed class HeadlessAppTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void Look_ups_that_fail_show_the_tree()
    {
        TestWorld.Label(_world.Canvas, "title", "Settings", new Vector2(300f, 80f));
        TestWorld.Label(_world.Canvas, "a", "OK", new Vector2(300f, 80f));
        TestWorld.Label(_world.Canvas, "b", "OK", new Vector2(300f, 80f));

        var missing = Assert.Throws<InvalidOperationException>(() => _world.App.Find("Canvas/nothing"));
        var ambiguous = Assert.Throws<InvalidOperationException>(() => _world.App.FindByText("OK"));

        // The failed look-up's message includes the texts of the labels in the tree, although the
        // path asked for has nothing to do with them.
        Assert.Contains("\"Settings\"", missing.Message);
        Assert.StartsWith("2 labels show \"OK\".", ambiguous.Message);
        Assert.Equal("title", _world.App.FindByText("Settings").Name);
    }

    /// <summary>
    /// A part of a frame counts as a whole one: at 0.1 seconds a frame, 0.25 seconds need 3 frames,
    /// as 2 cover only 0.2.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 3f, 180)]
    [InlineData(0.1f, 0.25f, 3)]
    public void Advance_steps_whole_frames_covering_the_seconds(float frameSeconds, float seconds, long frames)
    {
        var world = new TestWorld(frameSeconds);

        world.App.Advance(seconds);

        Assert.Equal(frames, world.App.Host.Time.FrameCount);
    }

    [Fact]
    public void A_delayed_deactivation_happens_in_the_frame_its_seconds_end()
    {
        var target = _world.Child("notice");
        var host = _world.Child("host").AddComponent(new Tree.ActionBehaviour(_ => { }));
        IEnumerable<Wait> Deactivate(SceneObject obj, int seconds)
        {
            yield return Wait.Seconds(seconds);
            obj.SetActive(false);
        }

        host.StartRoutine(Deactivate(target, 2));
        // Advances 119 of the 120 frames in two seconds, so the target must still be active; the
        // next step is the frame that ends the wait.
        _world.App.Advance(2f - 1f / 60f);
        Assert.True(target.ActiveSelf);
        _world.App.Step();

        Assert.False(target.ActiveSelf);
    }
}
