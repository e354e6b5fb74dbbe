using System.Numerics;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Input;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Logging;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Hosting;

/// Owns the scenes and runs the frame loop. A window back end calls <see cref="Step"/> at 60 frames per second
/// and <see cref="Shutdown"/> when the window closes; headless tests call Step with the step they choose.
/// The thread that makes the host owns its tree.
public sealed class EngineHost
{
    public const string LogTag = "Engine";
    public static readonly Vector2 DefaultCanvasSize = new(1080f, 1920f);

    [ThreadStatic] private static EngineHost? _current;

    private readonly List<Action> _quitHooks = [];
    private readonly List<Behaviour> _updateList = [];
    private FrameRecording _frame = new();
    private FrameRecording _shownFrame = new();
    private readonly SceneDrawer _drawer;
    private bool _shutDown;

    public EngineHost(EngineServices services, Vector2? canvasSize = null)
    {
        Services = services;
        CanvasSize = canvasSize ?? DefaultCanvasSize;
        MainThreadId = Environment.CurrentManagedThreadId;
        Scenes = new SceneDirectory(this);
        Pointer = new PointerRouter(this);
        Audio = new AudioOutput(services.Sound, Resources);
        _drawer = new SceneDrawer(services.TextMeasurer);
        _current = this;
    }

    /// The host made last on this thread: what the static helpers of the client reach.
    public static EngineHost Current =>
        _current ?? throw new InvalidOperationException("No engine host has been made on this thread.");

    public EngineServices Services { get; }
    public Vector2 CanvasSize { get; }
    public FrameTime Time { get; } = new();
    public ResourceLibrary Resources { get; } = new();
    public SceneDirectory Scenes { get; }
    public PointerRouter Pointer { get; }
    public Selection Selection { get; } = new();
    public AudioOutput Audio { get; }

    /// What the user did this frame; read by behaviours in their update.
    public InputFrame Input { get; private set; } = InputFrame.Idle;

    /// Escape, the desktop's back key, was pressed this frame.
    public bool BackPressed => Input.WasPressed(Key.Escape);

    /// The thread that steps the frames: the one that made the host until another steps it (a headless test that
    /// awaits goes on on another thread, and its frames with it).
    public int MainThreadId { get; private set; }
    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    /// Set when the app asks to quit; the back end then closes the window and calls Shutdown.
    public bool QuitRequested { get; private set; }

    /// Raised for every failure caught in a behaviour or routine; the frame goes on without it.
    public event Action<Exception>? ErrorReported;

    /// Raised at the end of every frame with its stamp, for whoever watches how long frames take.
    public event Action<FrameStamp>? FrameEnded;

    /// Frames handed to the renderer; a frame that would look like the one on screen is not.
    public long FramesDrawn { get; private set; }

    internal RoutineScheduler Routines { get; } = new();

    public void RequestQuit() => QuitRequested = true;

    public void AddQuitHook(Action hook) => _quitHooks.Add(hook);

    /// Makes this host the current one of the calling thread again, and that thread its frame thread: a headless
    /// driver that acts on several hosts, or goes on on another thread after an await, acts as their frame.
    public void MakeCurrent()
    {
        _current = this;
        MainThreadId = Environment.CurrentManagedThreadId;
    }

    /// Runs one frame: time, input and pointer events, updates, routines, layout, drawing, end-of-frame routines.
    public void Step(float deltaSeconds)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        _current = this;
        MainThreadId = Environment.CurrentManagedThreadId;
        Time.Advance(deltaSeconds);
        Scenes.AdvanceLoadings();
        Input = Services.Input.ReadFrame();
        RunLayout();
        try
        {
            Pointer.Process(Input);
        }
        catch (Exception error)
        {
            ReportError(error, "pointer events");
        }
        DeliverKeys();
        RunUpdates();
        Routines.Resume(atEndOfFrame: false);
        RunLayout();
        Draw();
        Routines.Resume(atEndOfFrame: true);
        FrameEnded?.Invoke(new FrameStamp(Time.FrameCount, started, System.Diagnostics.Stopwatch.GetTimestamp()));
    }

    /// Lays out every loaded scene now, for code that reads sizes right after building.
    public void RunLayout()
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
                LayoutPass.Run(root);
        }
    }

    /// Tells the live behaviours and then the quit hooks that the app is quitting; only the first call acts.
    public void Shutdown()
    {
        if (_shutDown)
            return;
        _shutDown = true;
        var live = new List<Behaviour>();
        CollectLiveBehaviours(live);
        foreach (var behaviour in live)
            Guard(behaviour.Quit, "quit of " + behaviour);
        foreach (var hook in _quitHooks)
            Guard(hook, "quit hook");
    }

    internal void ReportError(Exception error, string context)
    {
        EngineLog.Error(LogTag, $"Failure in {context}: {error}");
        ErrorReported?.Invoke(error);
    }

    private void Guard(Action action, string context)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            ReportError(error, context);
        }
    }

    // The frame's own steps catch failures inline rather than through Guard: a closure or a message per frame is
    // garbage in every frame.
    private void DeliverKeys()
    {
        var usedEscape = false;
        try
        {
            usedEscape = Selection.DeliverKeys(Input, Services.Clipboard);
        }
        catch (Exception error)
        {
            ReportError(error, "keyboard input");
        }
        if (usedEscape)
            Input = Input with { KeysPressed = Input.KeysPressed.Where(k => k != Key.Escape).ToArray() };
    }

    private void RunUpdates()
    {
        _updateList.Clear();
        CollectLiveBehaviours(_updateList);
        foreach (var behaviour in _updateList)
        {
            if (!behaviour.IsActiveAndEnabled)
                continue;
            try
            {
                behaviour.RunFrameUpdate();
            }
            catch (Exception error)
            {
                ReportError(error, "update of " + behaviour);
            }
        }
    }

    private void CollectLiveBehaviours(List<Behaviour> into)
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
                CollectLiveBehaviours(root, into);
        }
    }

    private static void CollectLiveBehaviours(SceneObject obj, List<Behaviour> into)
    {
        if (!obj.ActiveSelf)
            return;
        foreach (var component in obj.Components)
        {
            if (component is Behaviour { Enabled: true } behaviour)
                into.Add(behaviour);
        }
        foreach (var child in obj.Children)
            CollectLiveBehaviours(child, into);
    }

    // The scene is drawn into a recording every frame, which is cheap; the renderer, whose frames are what costs, is
    // given it only when it differs from the one on screen, so an unchanged screen costs next to nothing.
    private void Draw()
    {
        _frame.BeginFrame(CanvasSize);
        try
        {
            foreach (var scene in Scenes.Loaded)
            {
                foreach (var root in scene.Roots)
                    _drawer.Draw(_frame, root);
            }
        }
        finally
        {
            Present();
        }
    }

    private void Present()
    {
        var renderer = Services.Renderer;
        if (renderer.StillShowsLastFrame && _frame.SameAs(_shownFrame))
        {
            renderer.KeepLastFrame();
            return;
        }
        _frame.ReplayInto(renderer);
        FramesDrawn++;
        (_frame, _shownFrame) = (_shownFrame, _frame);
    }
}
