/*
 * Tests toggles and buttons as a user meets them: clicks reach the widget and call its listeners,
 * and its state shows in its graphics. Each test builds one widget on a fresh canvas, drives it
 * through the app or its properties, then compares the graphics or the calls heard.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Tests.Core.Widgets;

public sealed class ToggleAndButtonTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void A_tap_on_the_background_flips_the_toggle_and_shows_the_checkmark_only_when_on()
    {
        var obj = TestWorld.Child(_world.Canvas, "toggle-obj", new Vector2(100f, 100f));
        var toggle = obj.AddComponent<Toggle>();
        var background = TestWorld.Panel(obj, "background", new Vector2(100f, 100f));
        toggle.TargetGraphic = background.GetComponent<Image>();
        toggle.Graphic = TestWorld.Panel(background, "check", new Vector2(80f, 80f)).GetComponent<Image>();
        // Turns the toggle off before the listener is there, so the first click turns it on.
        toggle.SetIsOnWithoutNotify(false);
        var heard = new List<bool>();
        toggle.ValueChanged.AddListener(heard.Add);

        Assert.False(toggle.Graphic!.Enabled);
        _world.App.Click(background);
        Assert.True(toggle.Graphic.Enabled);
        _world.App.Click(background);

        Assert.Equal([true, false], heard);
        // The second click has already turned it off, so this assignment changes nothing and must
        // not be heard.
        toggle.IsOn = false;
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_button_that_is_not_interactable_is_drawn_with_the_disabled_tint()
    {
        var button = TestWorld.Button(_world.Canvas, "Submit", new Vector2(300f, 100f));
        _world.App.Step();
        Assert.Equal(StateColors.Default.Normal, button.TargetGraphic!.Tint);

        button.Interactable = false;
        // The tint needs time to reach its new value; half a second lets it arrive before the
        // alpha is compared.
        _world.App.Advance(0.5f);

        Assert.Equal(StateColors.Default.Disabled.A, button.TargetGraphic.Tint.A, 3);
        Assert.Equal(SelectionState.Disabled, button.State);
    }

    [Fact]
    public void Click_listeners_run_in_the_order_they_were_added()
    {
        var order = new List<int>();
        var button = TestWorld.Button(_world.Canvas, "OK", new Vector2(300f, 100f));
        button.Clicked.AddListener(() => order.Add(1));
        button.Clicked.AddListener(() => order.Add(2));

        _world.App.Click("OK");
        // The second click finds no listeners, so order must stay at 1, 2.
        button.Clicked.RemoveAllListeners();
        _world.App.Click("OK");

        Assert.Equal([1, 2], order);
    }
}
