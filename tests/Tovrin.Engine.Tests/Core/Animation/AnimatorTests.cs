/*
 * Checks the animator's named parameters and the looks that draw from them. A test adds an
 * Animator to a scene object, registers parameters and looks, and then steps the app, which calls
 * Animate on each look. CountingLook counts its calls, so the tests can tell how often a trigger
 * was used and how often a look was started over.
 */
using Tovrin.Engine.Animation;
using Tovrin.Engine.Logging;

namespace Tovrin.Engine.Tests.Core.Animation;

public sealed class AnimatorTests
{
    private readonly TestWorld _world = new();

    private sealed class CountingLook : AnimatorLook
    {
        public int Restarts { get; private set; }
        public int PointsShown { get; private set; }

        public override void Restart(Animator animator) => Restarts++;

        public override void Animate(Animator animator, float deltaTime)
        {
            // Consuming a trigger also clears it, so one SetTrigger is counted in one frame only.
            if (animator.ConsumeTrigger("Points"))
                PointsShown++;
        }
    }

    [Fact]
    public void Parameters_are_set_read_consumed_and_reset_to_their_defaults()
    {
        var animator = _world.Child("WhiteFadingAnimator").AddComponent<Animator>();
        var look = new CountingLook();
        animator.AddBool("Current");
        animator.AddTrigger("Points");
        animator.AddLook(look);

        animator.SetBool("Current", true);
        animator.SetTrigger("Points");
        Assert.True(animator.GetBool("Current"));
        Assert.True(animator.IsTriggerSet("Points"));
        // Two frames are needed to show that the second one no longer finds the trigger.
        _world.App.Step(2);
        Assert.Equal(1, look.PointsShown);
        Assert.False(animator.IsTriggerSet("Points"));

        animator.ResetToDefaults();
        Assert.False(animator.GetBool("Current"));
        // Resetting restarts the looks as well as the parameters. The count of 1 also shows that
        // adding a look and stepping did not restart it.
        Assert.Equal(1, look.Restarts);
    }

    [Fact]
    public void Looks_start_over_when_the_object_is_shown_again()
    {
        var animator = _world.Child("Explosion").AddComponent<Animator>();
        var look = new CountingLook();
        animator.AddLook(look);

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);

        Assert.Equal(1, look.Restarts);
    }

    [Fact]
    public void An_unknown_parameter_warns_and_changes_nothing()
    {
        var animator = _world.Child("seat").AddComponent<Animator>();
        // The sink must exist before the calls below, or their warnings would be missed.
        using var log = new MemoryLogSink("Engine");

        animator.SetBool("Missing", true);

        Assert.False(animator.GetBool("Missing"));
        // Setting and reading an unknown name each warn once, which makes two. Neither throws, and
        // the read gives false.
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("'Missing'")));
    }
}
