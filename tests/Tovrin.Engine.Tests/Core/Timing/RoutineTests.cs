/*
 * Checks when routines start, resume and end, counted in frames. Starting a routine runs it at
 * once to its first yield, in frame 0 if nothing has stepped yet, and each later step resumes it
 * when its wait is over. A routine belongs to the behaviour that started it and ends with it. The
 * tests record frame numbers or steps in lists and compare them exactly, so a resume that is one
 * frame early or late fails.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Tests.Core.Timing;

public sealed class RoutineTests
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Adds nothing to Behaviour; it only gives routines something to run on. In host.Host the
    /// second name is the inherited property, not this type.
    /// </summary>
    private sealed class Host : Behaviour;

    private Behaviour NewHost(string name = "host") => _world.Child(name).AddComponent<Host>();

    /// Steps t by speed x 0.01 in 32-bit floats each frame until it reaches 1, counting the frames.
    private static IEnumerable<Wait> ScaleUp(float speed, SceneObject target, List<int> frames, Behaviour host)
    {
        var t = 0f;
        // The body runs before the check, so the first addition happens inside StartRoutine, in
        // frame 0.
        do
        {
            t += speed * 0.01f;
            target.Placement.LocalScale = new Vector3(Math.Clamp(t, 0f, 1f), Math.Clamp(t, 0f, 1f), 1f);
            frames.Add((int)host.Host.Time.FrameCount);
            yield return Wait.NextFrame;
        }
        while (t < 1f);
    }

    /// <summary>
    /// At speed 3 each frame adds 0.03: 33 frames reach 0.99 and the 34th passes 1. At speed 10 ten
    /// additions of 0.1 must reach 1 in floats; a sum just short of it would take an eleventh
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(10f, 10)]
    [InlineData(3f, 34)]
    public void Per_frame_progress_in_floats_takes_the_counted_frames(float speed, int expectedFrames)
    {
        var host = NewHost();
        var frames = new List<int>();

        host.StartRoutine(ScaleUp(speed, host.SceneObject, frames, host));
        // Forty steps are more than the longest case needs, so the loop ends by itself and not
        // because the stepping stopped.
        _world.App.Step(40);

        Assert.Equal(expectedFrames, frames.Count);
        Assert.Equal(Enumerable.Range(0, expectedFrames), frames);
    }

    [Fact]
    public void Start_runs_to_the_first_yield_at_once()
    {
        var steps = new List<string>();
        IEnumerable<Wait> Steps()
        {
            steps.Add("before");
            yield return Wait.NextFrame;
            steps.Add("after");
        }

        NewHost().StartRoutine(Steps());

        Assert.Equal(["before"], steps);
        _world.App.Step();
        Assert.Equal(["before", "after"], steps);
    }

    /// <summary>
    /// The wait ends in the first frame whose time reaches the target: at 0.25 seconds a frame, 0.3
    /// seconds end in frame 2, at 0.5. The 180-frame case also shows that rounding in the summed
    /// time adds no extra frame.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 3f, 180)]
    [InlineData(0.1f, 1f, 10)]
    [InlineData(0.25f, 0.3f, 2)]
    public void Waiting_seconds_resumes_in_the_frame_the_scene_time_is_reached(float frameSeconds, float seconds, int frames)
    {
        var world = new TestWorld(frameSeconds);
        var host = world.Child("host").AddComponent<Host>();
        // Stays at -1 if the routine never resumes, which no expected frame equals.
        long resumedAt = -1;
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            resumedAt = host.Host.Time.FrameCount;
        }

        host.StartRoutine(Steps());
        // The five extra steps let a late resume show its real frame number.
        world.App.Step(frames + 5);

        Assert.Equal(frames, resumedAt);
    }

    [Fact]
    public void Waits_for_a_condition_or_another_routine_resume_in_the_first_frame_they_hold()
    {
        var host = NewHost();
        var open = false;
        var log = new List<string>();
        IEnumerable<Wait> Gate()
        {
            yield return Wait.Until(() => open);
            log.Add(FormattableString.Invariant($"gate {host.Host.Time.FrameCount}"));
        }
        IEnumerable<Wait> Follower(Routine gate)
        {
            yield return Wait.For(gate);
            log.Add(FormattableString.Invariant($"follower {host.Host.Time.FrameCount}"));
        }

        var gate = host.StartRoutine(Gate());
        host.StartRoutine(Follower(gate));
        _world.App.Step(2);
        // The condition turns true after frame 2, so the gate passes in frame 3. The follower,
        // started after the gate, must see it finished in that same frame and not one later.
        open = true;
        _world.App.Step(2);

        Assert.Equal(["gate 3", "follower 3"], log);
    }

    [Fact]
    public void Scene_time_waits_follow_the_time_scale()
    {
        var host = NewHost();
        var resumed = false;
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(1f);
            resumed = true;
        }
        // At half scale 1.5 seconds of frames give 0.75 of scene time, too little for the wait;
        // 0.6 more bring it to 1.05.
        _world.App.Host.Time.TimeScale = 0.5f;

        host.StartRoutine(Steps());
        _world.App.Advance(1.5f);
        Assert.False(resumed);
        _world.App.Advance(0.6f);

        Assert.True(resumed);
    }

    [Fact]
    public void End_of_frame_resumes_after_drawing_in_the_same_frame()
    {
        var order = new List<string>();
        var host = NewHost();
        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            // The count of drawn frames tells the two moments apart: 0 while routines resume
            // before drawing, 1 once the same frame has been drawn.
            order.Add(FormattableString.Invariant($"routine {((NullRenderer)_world.App.Renderer).FramesDrawn}"));
            yield return Wait.EndOfFrame;
            order.Add(FormattableString.Invariant($"end of frame {((NullRenderer)_world.App.Renderer).FramesDrawn}"));
        }

        host.StartRoutine(Steps());
        _world.App.Step();

        Assert.Equal(["routine 0", "end of frame 1"], order);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("stop")]
    public void A_routine_ends_with_its_host(string how)
    {
        var host = NewHost();
        var ticks = 0;
        IEnumerable<Wait> Forever()
        {
            while (true)
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }
        var routine = host.StartRoutine(Forever());
        _world.App.Step();

        switch (how)
        {
            case "destroy": host.SceneObject.Destroy(); break;
            case "deactivate": host.SceneObject.SetActive(false); break;
            default: routine.Stop(); break;
        }
        _world.App.Step(3);

        // One tick comes from the start and one from the first step; the three steps after the end
        // add none, whichever way it ended.
        Assert.Equal(2, ticks);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Starting_on_an_inactive_object_is_refused()
    {
        var host = NewHost();
        host.SceneObject.SetActive(false);

        // The routine is refused before it runs, so the call itself throws and no step is needed.
        Assert.Throws<InvalidOperationException>(() => host.StartRoutine([Wait.NextFrame]));
    }

    [Fact]
    public void A_failing_routine_fails_the_step_and_stops()
    {
        IEnumerable<Wait> Failing()
        {
            // Yielding first lets StartRoutine return normally, so the failure arises inside the
            // step, which reports it wrapped in an AggregateException.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("boom");
        }
        var routine = NewHost().StartRoutine(Failing());

        var error = Assert.Throws<AggregateException>(() => _world.App.Step());

        Assert.Equal("boom", error.InnerExceptions.Single().Message);
        Assert.False(routine.IsRunning);
    }
}
