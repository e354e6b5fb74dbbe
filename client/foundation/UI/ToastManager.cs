using System.Collections.Concurrent;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Managers;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using EnginePadding = Tovrin.Engine.Layout.Padding;

namespace Tovrin.Delvora.UI;

/// <summary>
/// Error toasts posted from any thread and shown one at a time, in posting order, by a worker that hands each to
/// the screen's main-thread runner. The worker ends with its screen: the owner calls <see cref="Stop"/> when it goes.
/// </summary>
public sealed class ToastManager
{
    public const string ToastName = "ErrorToast";
    public const string MessageName = "Error loading";

    public static readonly TimeSpan DefaultPollInterval = TimeSpan.FromMilliseconds(1000);

    private static readonly Color32 RedStrip = new(255, 0, 0, 255);

    private readonly TimeSpan _pollInterval;
    private readonly CancellationTokenSource _stop = new();
    private readonly object _startGate = new();
    private ISceneManager? _sceneManager;
    private volatile bool _toastBeingDisplayed;

    public ToastManager()
        : this(DefaultPollInterval)
    {
    }

    public ToastManager(TimeSpan pollInterval) => _pollInterval = pollInterval;

    public ConcurrentQueue<string> MessageQueue { get; } = new();

    /// <summary>The worker's task; completed before the start and once stopped.</summary>
    public Task Worker { get; private set; } = Task.CompletedTask;

    public bool IsStarted => _sceneManager is not null;

    public void ShowErrorToast(string message) => MessageQueue.Enqueue(message);

    /// <summary>Starts the worker once; later calls do nothing.</summary>
    public void Start(ISceneManager sceneManager)
    {
        lock (_startGate)
        {
            if (_sceneManager is not null || _stop.IsCancellationRequested)
                return;
            _sceneManager = sceneManager;
            Worker = Task.Run(() => Work(sceneManager, _stop.Token));
        }
    }

    /// <summary>Ends the worker within one poll; messages still waiting are dropped with the screen.</summary>
    public void Stop() => _stop.Cancel();

    /// <summary>A white bar along the bottom of the canvas: a red strip, a warning sign and the message.</summary>
    public static (SceneObject Root, ToastBehaviour Toast) CreateSmallErrorToast(string message)
    {
        var root = CBU.CreateObject(CBU.Canvas, ToastName)
            .WhiteImage()
            .HorizontallyLayedout(true, true, true, true, 0f, new EnginePadding(0f, 10f, 0f, 0f))
            .WithPivot(0.5f, 0f)
            .WithAnchor(0f, 0f, 1f, 0f)
            .WithAnchorPosition(0f, 50f)
            .SizeDelta(0f, 100f)
            .WithOffset(left: 50f, right: 50f);
        var toast = root.AddComponent<ToastBehaviour>();
        CBU.CreateObject(root, CBU.NoName).ImageColor(RedStrip).WithThis(SlicedDefaultSprite).AsLayoutElement(preferredWidth: 1f);
        CBU.CreateImage(root, SpriteCatalog.ErrorTriangleRed, false).Scale(0.5f, 0.5f, 1f).FlexibleWidth(4f);
        CBU.CreateText(root, MessageName, message, null, Alignment.MiddleLeft, true, FontStyle.Normal).FlexibleWidth(30f);
        // A notice, not a control: a click on it reaches the buttons it lies over.
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.RaycastTarget = false;
        return (root, toast);
    }

    private static void SlicedDefaultSprite(SceneObject obj)
    {
        var image = obj.GetComponent<Image>()!;
        image.Sprite = Utils.ResourcesUtils.GetDefaultUISprite();
        image.Type = ImageType.Sliced;
    }

    private async Task Work(ISceneManager sceneManager, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            if (_toastBeingDisplayed || !MessageQueue.TryDequeue(out var message))
            {
                try
                {
                    await Task.Delay(_pollInterval, stop).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    return;
                }

                continue;
            }

            _toastBeingDisplayed = true;
            sceneManager.RunOnMainThread(() => Show(message));
        }
    }

    private void Show(string message)
    {
        try
        {
            CreateSmallErrorToast(message).Toast.Go(() => _toastBeingDisplayed = false);
        }
        catch
        {
            // A toast that never came up would otherwise hold back every later one.
            _toastBeingDisplayed = false;
            throw;
        }
    }
}
