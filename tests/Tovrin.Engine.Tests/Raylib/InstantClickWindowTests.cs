using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Tests.Raylib;

[Collection(WindowCollection.Name)]
/// <summary>Clicks and keys shorter than a frame, sent to the window through the X server.</summary>
public sealed class InstantClickWindowTests(WindowFixture fixture)
{
    private static readonly TimeSpan Guard = TimeSpan.FromSeconds(10);

    [WindowFact]
    public void An_instant_click_of_the_mouse_clicks_a_button_of_the_window_once() => fixture.Run(window =>
    {
        var host = WindowScenes.NewHost(window);
        var clicks = 0;
        host.Scenes.Register("instant click", scene =>
        {
            var obj = new SceneObject("Button");
            obj.SetParent(scene.Canvas, keepWorldPlacement: false);
            obj.Placement.SizeDelta = new Vector2(600f, 400f);
            obj.AddComponent<Image>().Color = Color.White;
            obj.AddComponent<Button>().Clicked.AddListener(() => clicks++);
        });
        host.Scenes.Load("instant click");
        host.Step(1f / 60f);
        var centre = window.Renderer.Letterbox.ToWindow(host.CanvasSize / 2f);
        using var pointer = new XTestInput();
        // Another test run's window may share the display: this one is brought to the front to be the one clicked.
        Rl.SetWindowFocused();

        // First off the button and then onto it, so that the window hears a move whatever the pointer did before.
        foreach (var target in new[] { centre / 4f, centre })
        {
            pointer.MoveTo(Rl.GetWindowPosition() + target);
            StepUntil(host, () => Vector2.Distance(Rl.GetMousePosition(), target) < 2f, "the pointer at " + target);
        }

        pointer.InstantClick();
        StepUntil(host, () => clicks > 0, "the click");
        for (var i = 0; i < 5; i++)
            host.Step(1f / 60f);

        Assert.Equal(1, clicks);
    });

    [WindowFact]
    public void An_instant_key_stroke_reaches_the_frame() => fixture.Run(window =>
    {
        const ulong escape = 0xff1b;
        var host = WindowScenes.NewHost(window);
        host.Scenes.Register("instant key", _ => { });
        host.Scenes.Load("instant key");
        host.Step(1f / 60f);
        using var keyboard = new XTestInput();
        Rl.SetWindowFocused();

        keyboard.InstantKey(escape);

        StepUntil(host, () => host.BackPressed, "the key");
    });

    private static void StepUntil(Hosting.EngineHost host, Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow + Guard;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "Timed out waiting for " + what);
            host.Step(1f / 60f);
        }
    }
}
