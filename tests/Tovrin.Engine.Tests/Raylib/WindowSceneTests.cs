using System.Numerics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Audio;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using Xunit.Abstractions;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Tests.Raylib;

[Collection(WindowCollection.Name)]
public sealed class WindowSceneTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void A_table_with_greek_text_cards_and_widgets_is_drawn_and_saved() =>
        AssertLooksLikeReference("window-table", TableScene.Build);

    [WindowFact]
    public void Every_card_face_and_the_back_are_drawn_by_card_id() =>
        AssertLooksLikeReference("window-cards", CardSheetScene.Build);

    [WindowFact]
    public void Every_catalogued_sprite_has_pixels_at_its_catalogued_size_and_borders()
    {
        var host = NewHost();

        Assert.All(SpriteCatalog.All, info =>
        {
            var sprite = host.Resources.LoadSprite(info.Name);
            Assert.NotNull(sprite);
            Assert.NotNull(sprite.Texture);
            Assert.Equal((info.Size, info.Borders), (sprite.Size, sprite.Borders));
            Assert.Equal(info.Size, sprite.Region.Size);
        });
    }

    [WindowFact]
    public void Playing_clips_known_or_not_never_fails_with_or_without_a_sound_device()
    {
        var sound = fixture.Window.Services.Sound;

        foreach (var clip in BuiltInClips.All)
            sound.Play(clip.Name);
        sound.Play("no such clip");
    }

    [WindowFact]
    public void A_wider_window_letterboxes_the_canvas_between_black_bars()
    {
        var screenshot = Screenshots.PathFor("window-letterboxed");
        Rl.SetWindowSize(800, 960);
        try
        {
            DrawScene(TableScene.Build, screenshot);
        }
        finally
        {
            Rl.SetWindowSize(540, 960);
        }

        output.WriteLine("Screenshot: " + screenshot);
        Assert.Equal(0.5f, fixture.Window.Renderer.Letterbox.Scale);
        var bar = Screenshots.PixelAt(screenshot, 60, 480);
        Assert.Equal((0, 0, 0), (bar.R, bar.G, bar.B));
        var table = Screenshots.PixelAt(screenshot, 400, 480);
        Assert.True(table.G > table.R && table.G > 40, $"the canvas should show the green table, not {table}");
    }

    [WindowFact]
    public void The_pointer_is_read_in_canvas_units_with_y_up()
    {
        var host = NewHost();
        host.Step(1f / 60f);

        Rl.SetMousePosition(135, 240);
        var frame = fixture.Window.Services.Input.ReadFrame();

        Assert.Equal(new Vector2(270f, 1440f), frame.PointerPosition);
    }

    [WindowFact]
    public void Asking_to_quit_ends_the_frame_loop_after_running_the_quit_hooks()
    {
        var host = NewHost();
        var hooks = 0;
        host.AddQuitHook(() => hooks++);

        fixture.Window.Run(host, frame =>
        {
            if (frame == 3)
                host.RequestQuit();
        });

        Assert.Equal(3, host.Time.FrameCount);
        Assert.Equal(1, hooks);
    }

    private void AssertLooksLikeReference(string name, Action<Scene> build) => WindowScenes.AssertLooksLikeReference(fixture.Window, output, name, build);

    private EngineHost NewHost() => WindowScenes.NewHost(fixture.Window);

    private void DrawScene(Action<Scene> build, string screenshot) => WindowScenes.Draw(fixture.Window, build, screenshot);
}
