using System.Diagnostics;
using Raylib_cs;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Audio;
using Tovrin.Engine.Raylib.Input;
using Tovrin.Engine.Raylib.Rendering;
using Tovrin.Engine.Raylib.Sprites;
using Tovrin.Engine.Raylib.Text;
using Tovrin.Engine.Resources;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Window;

/// The desktop window: opens it, offers the engine its renderer, input, clipboard, text metrics and sound,
/// and runs the host at a fixed frame rate until the window is closed or the app quits.
public sealed class RaylibWindow : IDisposable
{
    // A stalled frame (a dragged window, a slow disk) advances scene time by this much at most.
    private const float LongestStep = 0.1f;

    private readonly WindowAssets _assets;
    private readonly RaylibSoundPlayer _sound;
    private readonly RaylibInput _input;
    private readonly ResourcePack _resources;
    private bool _disposed;

    private RaylibWindow(FontFaces<FaceGlyphs> faces, WindowOptions options, ResourcePack resources)
    {
        _resources = resources;
        var measurer = new GlyphTextMeasurer(faces);
        _assets = WindowAssets.Load(resources.Sprites, faces, measurer, new BakedSpriteCache(options.SpriteCacheFolder));
        faces.Regular.Dispose();
        faces.Bold.Dispose();
        Renderer = new RaylibRenderer(_assets.Fonts, options.FramesPerSecond);
        _sound = new RaylibSoundPlayer(resources.Clips);
        _input = new RaylibInput(() => Renderer.Letterbox);
        Services = new EngineServices(Renderer, _input, new RaylibClipboard(), measurer, _sound)
        {
            Pictures = new RaylibPictureDecoder(),
        };
    }

    public EngineServices Services { get; }
    public RaylibRenderer Renderer { get; }

    /// Opens the window with the app's sprites and clips, the engine's own without them; fails with a clear message
    /// when there is no display to open it on.
    public static RaylibWindow Open(WindowOptions options, ResourcePack? resources = null)
    {
        var display = OperatingSystem.IsLinux() ? X11Display.Connect() : 0;
        if (OperatingSystem.IsLinux() && display == 0)
            throw new InvalidOperationException(
                $"The window could not be opened: no X display at DISPLAY='{Environment.GetEnvironmentVariable("DISPLAY")}' (start a virtual one with Xvfb where there is none).");
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        try
        {
            Rl.InitWindow(options.Width, options.Height, options.Title);
        }
        finally
        {
            // Held until the window has its own connection: closing it first made the window's fail at times.
            X11Display.Disconnect(display);
        }
        if (!Rl.IsWindowReady())
            throw new InvalidOperationException("The window could not be opened.");
        // Escape is the app's back key; only closing the window quits.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetTargetFPS(options.FramesPerSecond);
        Rl.SetWindowMinSize(options.Width / 2, options.Height / 2);
        return new RaylibWindow(FontFaces<FaceGlyphs>.Load(FaceGlyphs.Load), options, resources ?? ResourcePack.Engine);
    }

    /// Adds the baked sprites and the playable clips under their names.
    public void AddResourcesTo(ResourceLibrary resources)
    {
        foreach (var sprite in _assets.Sprites)
            resources.AddSprite(sprite);
        foreach (var clip in _resources.Clips)
            resources.AddSoundClip(clip.Name);
    }

    /// Steps the host once per frame until the window's close button is pressed or the app asks to quit;
    /// either way the quit hooks run before this returns.
    public void Run(EngineHost host) => Run(host, _ => { });

    /// The same, with something to do after each frame (tests, screenshots).
    public void Run(EngineHost host, Action<long> afterFrame)
    {
        // Raylib times only the frames it draws; frames that keep the last picture are timed here alike.
        var clock = Stopwatch.StartNew();
        var frameStart = TimeSpan.Zero;
        while (!host.QuitRequested && !Rl.WindowShouldClose())
        {
            var now = clock.Elapsed;
            host.Step(MathF.Min((float)(now - frameStart).TotalSeconds, LongestStep));
            frameStart = now;
            afterFrame(host.Time.FrameCount);
        }
        host.Shutdown();
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _sound.Dispose();
        _input.Dispose();
        _assets.Dispose();
        Rl.CloseWindow();
    }
}
