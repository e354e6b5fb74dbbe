/*
 * Checks the frame-driven helpers: the scale-and-move transition and the delayed deactivation.
 * Both run as routines on the world's controller, so they advance only when the app is stepped and
 * end when the controller is destroyed. Speed is a percentage of the whole transition per frame,
 * while the deactivation counts seconds of scene time.
 */
using System.Numerics;
using Tovrin.Delvora.Tests.Foundation.UI;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;

namespace Tovrin.Delvora.Tests.Foundation.Utils;

public class RoutineUtilsTests
{
    private readonly UiWorld _world = new();

    [Fact]
    public void Scaling_small_to_big_shows_a_tenth_after_the_first_step_and_calls_then_once_at_the_end()
    {
        var table = CBU.CreateObject(_world.Canvas, "table");
        var then = 0;

        SceneUtils.ScaleAndMove(_world.Controller, table, new Vector2(0f, 0f), new Vector2(100f, 200f), true, 10f, () => then++);

        // No frame has run yet: the call itself makes the first step. Speed 10 gives 10 of 100, so
        // the scale is 0.1 and x is a tenth of the way to 100.
        Assert.Equal(0.1f, table.Placement.LocalScale.X, 4);
        Assert.Equal(10f, table.Placement.WorldPosition.X, 3);
        _world.App.Step(9);
        // Nine more steps reach full size, but the callback comes only in a later frame.
        Assert.Equal((Vector3.One, 0), (table.Placement.LocalScale, then));
        _world.App.Step(5);
        Assert.Equal(1, then);
        Assert.Equal(new Vector2(100f, 200f), table.Placement.WorldPosition);
    }

    /// <summary>
    /// At speed 3, 33 steps reach only 99, so a 34th is needed. The call makes the first step, 33
    /// frames make the rest, and frame 34 calls then.
    /// </summary>
    [Theory]
    [InlineData(10f, 10)]
    [InlineData(3f, 34)]
    public void The_speed_counts_per_frame(float speed, int frames)
    {
        var table = CBU.CreateObject(_world.Canvas, "table");
        var then = 0;

        SceneUtils.ScaleAndMove(_world.Controller, table, Vector2.Zero, Vector2.One, false, speed, () => then++);
        _world.App.Step(frames - 1);
        Assert.Equal(0, then);
        _world.App.Step();

        Assert.Equal(1, then);
        // Shrinking takes x and y to zero and leaves z at 1.
        Assert.Equal(new Vector3(0f, 0f, 1f), table.Placement.LocalScale);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_transition_that_could_never_end_is_refused_and_touches_nothing(float speed)
    {
        var table = CBU.CreateObject(_world.Canvas, "table");

        Assert.Throws<ArgumentOutOfRangeException>(() =>
            SceneUtils.ScaleAndMove(_world.Controller, table, Vector2.Zero, Vector2.One, true, speed, () => { }));

        // The scale is still 1, so the speed is checked before the table is set to its small
        // starting size.
        Assert.Equal(Vector3.One, table.Placement.LocalScale);
    }

    [Fact]
    public void A_transition_whose_host_goes_never_calls_then()
    {
        var then = 0;
        SceneUtils.ScaleAndMove(_world.Controller, CBU.CreateObject(_world.Canvas, "table"), Vector2.Zero, Vector2.One, true, 10f, () => then++);

        _world.Controller.SceneObject.Destroy();
        // Twice the ten frames that the transition would need at this speed.
        _world.App.Step(20);

        Assert.Equal(0, then);
    }

    [Fact]
    public void A_delayed_deactivation_waits_its_seconds_of_scene_time()
    {
        var note = CBU.CreateObject(_world.Canvas, "note");

        _world.Controller.StartRoutine(SceneObjectUtils.Deactivate(note, 2));
        // 1.9 and then 2.1 seconds in total leave a tenth of a second on either side of the limit,
        // more than a frame's length.
        _world.App.Advance(1.9f);
        Assert.True(note.ActiveSelf);
        _world.App.Advance(0.2f);

        Assert.False(note.ActiveSelf);
    }
}
