using System.Numerics;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Input;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Testing;

/// Drives a host without a window: a fixed step per frame, input through the same hit test a real pointer
/// uses, and look-ups that fail with the tree in the message. A failure caught in a behaviour or routine
/// during a step fails that step.
public sealed class HeadlessApp
{
    private readonly List<Exception> _errors = [];

    /// A renderer of the test's own can watch what is drawn; by default nothing is. The resources are the app's, the
    /// engine's own without them.
    public HeadlessApp(float frameSeconds = 1f / 60f, IRenderer? renderer = null, ResourcePack? resources = null)
    {
        FrameSeconds = frameSeconds;
        Sound = new RecordingSoundPlayer(() => Host!.Time.FrameCount);
        Services = new EngineServices(renderer ?? new NullRenderer(), Input, Clipboard, new FixedTextMeasurer(), Sound);
        Host = new EngineHost(Services);
        (resources ?? ResourcePack.Engine).AddWithoutPixelsTo(Host.Resources);
        Host.ErrorReported += _errors.Add;
    }

    public float FrameSeconds { get; }
    public HeadlessInput Input { get; } = new();
    public MemoryClipboard Clipboard { get; } = new();
    public RecordingSoundPlayer Sound { get; }
    public EngineServices Services { get; }
    public EngineHost Host { get; }
    public IRenderer Renderer => Services.Renderer;

    /// The canvas of the main scene.
    public SceneObject Canvas => (Host.Scenes.Main ?? throw new InvalidOperationException("No scene is loaded.")).Canvas;

    /// Registers a scene built by the given code and loads it.
    public Scene LoadScene(string name, Action<Scene> build)
    {
        Host.Scenes.Register(name, build);
        return Host.Scenes.Load(name);
    }

    public Scene LoadScene(string name) => Host.Scenes.Load(name);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(FrameSeconds);
            if (_errors.Count > 0)
            {
                var errors = _errors.ToArray();
                _errors.Clear();
                throw new AggregateException("A behaviour or routine failed during the frame.", errors);
            }
        }
    }

    /// Steps frames until the condition holds or the time is up, and says whether it holds. Work of other threads
    /// (a join, an answer of the backend) comes in real time, so a little of it passes between the frames.
    public bool StepUntil(Func<bool> condition, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                return false;
            Step();
            Thread.Sleep(1);
        }

        return true;
    }

    /// Steps as many whole frames as the seconds last, rounded up.
    public void Advance(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    public SceneObject Find(string nameOrPath) =>
        Host.Scenes.Find(nameOrPath) ?? throw Missing($"No active object '{nameOrPath}'.");

    public IReadOnlyList<SceneObject> FindAll(Func<SceneObject, bool> predicate) =>
        AllLive().Where(predicate).ToArray();

    /// The live object whose label shows exactly this text, or the object holding that label's widget.
    public SceneObject FindByText(string text)
    {
        var matches = FindAll(o => o.GetComponent<Label>() is { Enabled: true } label && label.Content == text);
        return matches.Count switch
        {
            1 => matches[0],
            0 => throw Missing($"No live label shows \"{text}\"."),
            _ => throw Missing(FormattableString.Invariant($"{matches.Count} labels show \"{text}\".")),
        };
    }

    /// The text of the object's first label, itself or below.
    public static string TextOf(SceneObject obj) =>
        obj.GetComponentInChildren<Label>(includeInactive: true)?.Content ?? throw new InvalidOperationException($"'{obj.Path}' has no label.");

    /// Presses and releases at the object's centre, through the hit test; two frames.
    public void Click(SceneObject obj) => ClickAt(CenterOf(obj));

    public void Click(string text) => Click(FindByText(text));

    public void ClickAt(Vector2 point)
    {
        Input.PointerPosition = point;
        Input.PointerHeld = true;
        Step();
        Input.PointerHeld = false;
        Step();
    }

    /// Presses at one point, moves in even steps to the other, one frame each, and releases there.
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Input.PointerPosition = from;
        Input.PointerHeld = true;
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Input.PointerPosition = Vector2.Lerp(from, to, i / (float)steps);
            Step();
        }
        Input.PointerHeld = false;
        Step();
    }

    public void Drag(SceneObject obj, Vector2 by, int steps = 5) => Drag(CenterOf(obj), CenterOf(obj) + by, steps);

    /// Turns the wheel over the object's centre for one frame.
    public void Wheel(SceneObject obj, float notches)
    {
        Input.PointerPosition = CenterOf(obj);
        Input.TurnWheel(notches);
        Step();
    }

    /// Focuses the field with a click and puts the caret at the end when it is not focused yet, then types the
    /// text in one frame, as a keyboard would.
    public void Type(SceneObject field, string text)
    {
        if (Host.Selection.Focused is not Component focused || focused.SceneObject != field)
        {
            Click(field);
            Key(Engine.Input.Key.End);
        }
        Input.TypeText(text);
        Step();
    }

    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.Modifiers = modifiers;
        Input.PressKey(key);
        Step();
        Input.Modifiers = KeyModifiers.None;
    }

    /// Moves the view's content so its vertical normalized position is y, then lets a frame pass.
    public void ScrollTo(SceneObject view, float y)
    {
        var scroll = view.GetComponent<ScrollView>() ?? throw Missing($"'{view.Path}' has no scroll view.");
        scroll.VerticalNormalizedPosition = y;
        Step();
    }

    public string DumpTree() =>
        string.Join(Environment.NewLine, Host.Scenes.Loaded.SelectMany(s => s.Roots).Select(TreeDump.Of));

    public static Vector2 CenterOf(SceneObject obj) => obj.Placement.CanvasBounds.Center;

    private IEnumerable<SceneObject> AllLive() =>
        Host.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.SelfAndDescendants(includeInactive: false));

    private InvalidOperationException Missing(string message) => new(message + Environment.NewLine + DumpTree());
}
