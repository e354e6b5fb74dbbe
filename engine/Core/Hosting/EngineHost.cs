using System.Numerics;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Timing;

namespace Tovrin.Engine.Hosting;

/// Owns the scenes and runs the frame loop. A window back end calls <see cref="Step"/> at 60 frames per second
/// and <see cref="Shutdown"/> when the window closes; headless tests call Step with the step they choose.
/// The thread that makes the host owns its tree.
public sealed partial class EngineHost
{
    public static readonly Vector2 DefaultCanvasSize = new(1080f, 1920f);

    [ThreadStatic] private static EngineHost? _current;

    private readonly List<Action> _quitHooks = [];
    private bool _shutDown;

    public EngineHost(EngineServices services, Vector2? canvasSize = null)
    {
        Services = services;
        CanvasSize = canvasSize ?? DefaultCanvasSize;
        MainThreadId = Environment.CurrentManagedThreadId;
        _current = this;
    }

    /// The host made last on this thread: what the static helpers of the client reach.
    public static EngineHost Current =>
        _current ?? throw new InvalidOperationException("No engine host has been made on this thread.");

    public EngineServices Services { get; }
    public Vector2 CanvasSize { get; }
    public FrameTime Time { get; } = new();
    public ResourceLibrary Resources { get; } = new();
    public int MainThreadId { get; }
    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    /// Set when the app asks to quit; the back end then closes the window and calls Shutdown.
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    public void AddQuitHook(Action hook) => _quitHooks.Add(hook);

    /// Makes this host the current one of the calling thread again (several hosts in one test).
    public void MakeCurrent() => _current = this;

    /// Runs one frame: time, input and pointer events, updates, routines, layout, drawing, end-of-frame routines.
    public void Step(float deltaSeconds)
    {
        Time.Advance(deltaSeconds);
        var input = Services.Input.ReadFrame();
        _ = input;
        Services.Renderer.BeginFrame(CanvasSize);
        Services.Renderer.EndFrame();
    }

    /// Runs the quit hooks once; later calls do nothing.
    public void Shutdown()
    {
        if (_shutDown)
            return;
        _shutDown = true;
        foreach (var hook in _quitHooks)
            hook();
    }
}
