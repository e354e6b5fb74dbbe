/*
 * Checks the order in which a behaviour's calls arrive and the frame of each. LifecycleProbe
 * records entries such as "start@1", the call's name and the frame number, and the tests compare
 * the whole list, so a surplus call fails as well as a missing one.
 */
namespace Tovrin.Engine.Tests.Core.Tree;

public sealed class BehaviourTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void Set_up_at_once_then_start_before_the_first_update()
    {
        var probe = _world.Child("obj").AddComponent<LifecycleProbe>();

        _world.App.Step(2);

        // Set-up and enabling happen inside AddComponent, before any step, hence frame 0.
        Assert.Equal(["set-up@0", "enabled@0", "start@1", "update@1", "update@2"], probe.Calls);
    }

    [Fact]
    public void A_behaviour_made_during_an_update_starts_in_the_next_frame()
    {
        LifecycleProbe? made = null;
        _world.Child("maker").AddComponent(new ActionBehaviour(b =>
        {
            // The action runs in both frames, but ??= makes the probe only in the first. Made
            // during frame 1, it starts in frame 2.
            made ??= TestWorld.Child(b.SceneObject, "made").AddComponent<LifecycleProbe>();
        }));

        _world.App.Step(2);

        Assert.Equal(["set-up@1", "enabled@1", "start@2", "update@2"], made!.Calls);
    }

    [Fact]
    public void Behaviours_of_an_inactive_object_wait_for_activation_to_set_up()
    {
        var obj = _world.Child("obj");
        obj.SetActive(false);
        var probe = obj.AddComponent<LifecycleProbe>();
        _world.App.Step();
        Assert.Empty(probe.Calls);

        obj.SetActive(true);
        _world.App.Step();
        obj.SetActive(false);
        _world.App.Step();

        // Activation comes after one step, so set-up carries frame 1. Deactivation after the
        // second step is the last entry, as frame 3 brings no update.
        Assert.Equal(["set-up@1", "enabled@1", "start@2", "update@2", "disabled@2"], probe.Calls);
    }

    [Fact]
    public void Disabled_behaviours_get_no_update()
    {
        var probe = _world.Child("obj").AddComponent<LifecycleProbe>();
        probe.Enabled = false;

        _world.App.Step();

        // Disabled before its first frame, the probe gets no start either.
        Assert.Equal(["set-up@0", "enabled@0", "disabled@0"], probe.Calls);
    }

    [Fact]
    public void Shutdown_tells_live_behaviours_and_runs_the_quit_hooks_once()
    {
        var probe = _world.Child("obj").AddComponent<LifecycleProbe>();
        var hooks = 0;
        _world.App.Host.AddQuitHook(() => hooks++);

        _world.App.Host.Shutdown();
        // The second call must change nothing: the hook and the probe's quit are each counted
        // once.
        _world.App.Host.Shutdown();

        Assert.Equal(1, hooks);
        Assert.Equal(1, probe.Calls.Count(c => c.StartsWith("quit", StringComparison.Ordinal)));
    }
}
