using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Queues;
using Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// The two ways in from other threads: named actions, all run each frame, and table messages, one per frame.
public sealed partial class GameManager
{
    private static readonly CallingMethod AddToQueueMethod =
        CallingMethod.From(typeof(GameManager).GetMethod(nameof(AddToQueue), [typeof(string), typeof(Action<GameManager>)])!);

    private static readonly CallingMethod AnalyzeMethod =
        CallingMethod.From(typeof(GameManager).GetMethod(nameof(AnalyzeReceivedMessage))!);

    private readonly ActionsQueue<GameManager> _actionsQueue = new();
    private SceneObject? _spinner;

    /// <summary>Main thread: the other seats' table messages handled so far, at most one more each frame.</summary>
    public long HandledMessageCount => _messageQueue.Handled;

    /// <summary>Any thread.</summary>
    public void AddToQueue(string name, Action<GameManager> action)
    {
        LogManager.Log(AddToQueueMethod, "Adding to queue with name " + name);
        _actionsQueue.Add(name, action);
    }

    /// <summary>Any thread.</summary>
    public void AddToQueue(NamedAction<GameManager> entry) => _actionsQueue.Add(entry);

    /// <summary>Any thread; the user's own messages are dropped here.</summary>
    public void AddToGameMessageQueue(Message message) => _messageQueue.Add(message);

    /// <summary>Main thread.</summary>
    public void AnalyzeReceivedMessage(Message message)
    {
        if (message.senderId == MyUserId)
        {
            LogManager.Log(AnalyzeMethod, "message from me. Ignoring");
            return;
        }

        AllReceivedMessageHandlers.Create(message.type, this).Handle(message);
    }

    public void RunOnMainThread(Action action) => AddToQueue("unknown", _ => action());

    /// <summary>
    /// Work that may block, on a worker. A failure is logged and, when given, <paramref name="onFailure"/> runs on
    /// the main thread to make the screen usable again: no task of the table ends unseen.
    /// </summary>
    public Task RunOnWorker(string what, Action work, Action<GameManager>? onFailure = null) => Task.Run(() =>
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            LogManager.LogError(AddToQueueMethod, what + " failed", failure);
            if (onFailure is not null)
                AddToQueue(what + " failed", onFailure);
        }
    });

    /// <summary>Main thread: a short error in the user's language along the bottom of the screen.</summary>
    public static void ShowErrorToast() => ShowErrorToast(LanguageConfig.GetConfiguredLanguage().AnErrorOccurredPleaseTryAgainLater);

    /// <summary>Main thread: a short error along the bottom of the screen.</summary>
    public static void ShowErrorToast(string message) => ToastManager.CreateSmallErrorToast(message).Toast.Go(() => { });

    public void ShowSpinner()
    {
        if (_spinner is { IsDestroyed: false, ActiveSelf: true })
            return;
        _spinner = SpinnerComponent.Create();
    }

    public void HideSpinner()
    {
        _spinner?.Destroy();
        _spinner = null;
    }

    public void HideSpinnerAsync() => AddToQueue(nameof(HideSpinner), manager => manager.HideSpinner());

    private bool IsFromKnownSender(Message message) =>
        GameMessageTypesFromServer.Contains(message.type) || CurrentGame.Players.Any(player => player.Id == message.senderId);
}
