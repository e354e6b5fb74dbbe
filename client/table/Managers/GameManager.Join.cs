using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// Joining the table on a worker, the online heartbeat and activeness check, and leaving.
public sealed partial class GameManager
{
    private static readonly TimeSpan HeartbeatPeriod = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan ActivenessCheckPeriod = TimeSpan.FromMilliseconds(120_000);
    private static readonly CallingMethod ExitMethod = CallingMethod.From(typeof(GameManager).GetMethod(nameof(ExitTable))!);

    // Ticks of the local clock; written by the thread that delivers a send's success, read by the heartbeat's.
    private long _lastSuccessfulSentMessageTicks;
    private Timer? _heartbeatTimer;
    private PlayersActivenessCheck? _activenessCheck;
    private bool _tableJoined;

    public CurrentGameTableActionResponsesListener? CurrentGameTableActionResponsesListener { get; private set; }

    /// <summary>
    /// Worker task: everything the table answers arrives on the listener. A join that fails, here or at the table,
    /// is shown and the scene is left, so that nobody waits for a table that never comes.
    /// </summary>
    /// <param name="score">The score a new table is made with, read on the main thread as the join began.</param>
    public void JoinTable(GameScore score)
    {
        var listener = new CurrentGameTableActionResponsesListener(this);
        CurrentGameTableActionResponsesListener = listener;
        try
        {
            var user = CurrentUserDetails.CurrentUserInstance.Get();
            LeaveStaleTable(user);
            if (GameRequestAcceptanceResponse is { } answer)
            {
                _tableActions.JoinTable(user.Id, answer, listener);
            }
            else if (CreateGameWithFriendsData is { } friends)
            {
                CreateGameWithFriendsData = null;
                _tableActions.JoinTable(user.Id, new GameConfig(friends.Score, friends.SeatToFriend), listener);
            }
            else
            {
                _tableActions.JoinTable(user.Id, new GameConfig(score), listener);
            }

            AddToQueue("The table is made", m => m.OnTableMade());
        }
        catch (Exception exception)
        {
            listener.OnTableJoinFailed(exception);
        }
    }

    /// <summary>Main thread: the error in the user's language, then back to the menu once it has been read.</summary>
    public void OnJoinFailed() =>
        ToastManager.CreateSmallErrorToast(LanguageConfig.GetConfiguredLanguage().AnErrorOccurredPleaseTryAgainLater).Toast.Go(LeaveScene);

    /// <summary>Timer thread: only when no table message has been accepted in the last minute.</summary>
    public void DoHeartbeat(object? state)
    {
        try
        {
            var last = Interlocked.Read(ref _lastSuccessfulSentMessageTicks);
            if (last != 0 && (DateTime.Now - new DateTime(last)).TotalSeconds < 60.0)
                return;
            PlayerHeartbeatInGameCloudFunction.Heartbeat();
        }
        catch (Exception)
        {
            // The heartbeat is best effort: the next one comes a minute later.
        }
    }

    /// <summary>Main thread. Online only; ends once the game starts, a seat empties or the table is left.</summary>
    public void CheckForPlayersActivenessUntilGameIsStarted()
    {
        if (!_isOnline)
            return;
        _activenessCheck ??= new PlayersActivenessCheck(ActivenessCheckPeriod,
            () => !CurrentGame.GameHasStarted && TablePlayers.Count == 4,
            () => CheckTimeLimitCloudFunction.CheckTimeLimit(_ => { }, _ => { }));
        _activenessCheck.Start();
    }

    public void CancelPlayersActivenessCheck() => _activenessCheck?.Cancel();

    /// <summary>Main thread; the exit is not waited for, but a failed one is logged.</summary>
    public void ExitTable()
    {
        CancelPlayersActivenessCheck();
        ObserveExit();
    }

    /// <summary>
    /// Leaves for the main menu; until the app has one, leaving the table ends the app.
    /// </summary>
    public void ExitTableExitScene()
    {
        ExitTable();
        LeaveScene();
    }

    private void LeaveScene()
    {
        if (Host.Scenes.IsRegistered(AllGamesScenes.MainMenu))
            Host.Scenes.Load(AllGamesScenes.MainMenu);
        else
            Host.RequestQuit();
    }

    /// <summary>
    /// The table the user record still names is left first, unless it is the one an accepted invitation just
    /// seated the user at: leaving that one would give the seat up again.
    /// </summary>
    private void LeaveStaleTable(CurrentUserDetails user)
    {
        if (user.CurrentTable is not { } table || GameRequestAcceptanceResponse?.tableId == table.Id)
            return;
        try
        {
            _tableActions.ExitTable().Wait();
        }
        catch (Exception)
        {
            // A table that cannot be left now is the server's to clear; the join goes on.
        }
    }

    private void MarkSuccessfulSend() => Interlocked.Exchange(ref _lastSuccessfulSentMessageTicks, DateTime.Now.Ticks);

    private void StartHeartbeat()
    {
        if (_isOnline)
            _heartbeatTimer = new Timer(DoHeartbeat, null, HeartbeatPeriod, HeartbeatPeriod);
    }

    private void StopHeartbeat() => _heartbeatTimer?.Dispose();

    private void ObserveExit() => _tableActions.ExitTable().ContinueWith(
        exit => LogManager.LogError(ExitMethod, "Leaving the table failed", exit.Exception!),
        CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
}
