/*
 * Tests the engine in a real window: reference pictures, sprite registration, sound, letterboxing,
 * pointer input and the frame loop. The fixture's window is shared by the collection, so a test
 * that changes it must put it back. Work on the window goes through fixture.Run, and most tests
 * make their own host for it with WindowScenes. Results needed outside Run are carried out in
 * captured variables.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Window;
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
    public void Every_registered_sprite_has_pixels_at_the_size_and_borders_a_headless_run_registers() => fixture.Run(window =>
    {
        var host = WindowScenes.NewHost(window);
        // This library gets the sprites without pixels, as a run with no window would, and serves
        // as the expected side of the comparison.
        var headless = new ResourceLibrary();
        GameResources.Pack.AddWithoutPixelsTo(headless);

        Assert.All(GameResources.Pack.Sprites, painter =>
        {
            var sprite = host.Resources.LoadSprite(painter.Name);
            var listed = headless.LoadSprite(painter.Name);
            Assert.NotNull(sprite);
            Assert.NotNull(listed);
            Assert.NotNull(sprite.Texture);
            Assert.Equal((listed.Size, listed.Borders), (sprite.Size, sprite.Borders));
            // The region must be as large as the sprite, so a layout worked out without pixels
            // also holds in the window.
            Assert.Equal(listed.Size, sprite.Region.Size);
        });
    });

    [WindowFact]
    public void Playing_clips_known_or_not_never_fails_with_or_without_a_sound_device() => fixture.Run(window =>
    {
        foreach (var clip in SoundCatalog.All)
            window.Services.Sound.Play(clip.Name);
        // There is no assertion: the test passes when neither the known names nor this unknown one
        // throws.
        window.Services.Sound.Play("no such clip");
    });

    [WindowFact]
    public void A_wider_window_letterboxes_the_canvas_between_black_bars()
    {
        var screenshot = Screenshots.PathFor("window-letterboxed");
        var scale = 0f;
        fixture.Run(window =>
        {
            Rl.SetWindowSize(800, 960);
            try
            {
                WindowScenes.Draw(window, TableScene.Build, screenshot);
                // Read before the finally block, since restoring the window size would change what
                // is measured.
                scale = window.Renderer.Letterbox.Scale;
            }
            finally
            {
                // Other tests count on 540 × 960, so the size is restored even when drawing fails.
                Rl.SetWindowSize(540, 960);
            }
        });

        output.WriteLine("Screenshot: " + screenshot);
        Assert.Equal(0.5f, scale);
        // At scale 0.5 the canvas is 540 wide and each bar (800 - 540) / 2 = 130, so x = 60 is
        // inside the left bar and x = 400 is the middle of the canvas.
        var bar = Screenshots.PixelAt(screenshot, 60, 480);
        Assert.Equal((0, 0, 0), (bar.R, bar.G, bar.B));
        var table = Screenshots.PixelAt(screenshot, 400, 480);
        Assert.True(table.G > table.R && table.G > 40, $"the canvas should show the green table, not {table}");
    }

    [WindowFact]
    public void The_pointer_is_read_in_canvas_units_with_y_up() => fixture.Run(window =>
    {
        var host = WindowScenes.NewHost(window);
        host.Step(1f / 60f);

        Rl.SetMousePosition(135, 240);
        var frame = window.Services.Input.ReadFrame();

        // At 540 × 960 the scale is 0.5, so x is 135 / 0.5 = 270 and y, flipped, is (960 - 240) /
        // 0.5 = 1440.
        Assert.Equal(new Vector2(270f, 1440f), frame.PointerPosition);
    });

    [WindowFact]
    public void Asking_to_quit_ends_the_frame_loop_after_running_the_quit_hooks() => fixture.Run(window =>
    {
        var host = WindowScenes.NewHost(window);
        var hooks = 0;
        host.AddQuitHook(() => hooks++);

        window.Run(host, frame =>
        {
            if (frame == 3)
                host.RequestQuit();
        });

        // The frame that asks to quit still counts, but no fourth one follows, and the hook has
        // run just once.
        Assert.Equal(3, host.Time.FrameCount);
        Assert.Equal(1, hooks);
    });

    private void AssertLooksLikeReference(string name, Action<Scene> build) =>
        WindowScenes.AssertLooksLikeReference(fixture, output, name, build);
}
