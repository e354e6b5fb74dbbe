/*
 * Carries out a seat's table operations online. JoinTable makes a JoinGameAction, whose answer
 * stores the database URL and table id here before the listener is called.
 * ListenToCurrentGameUpdates then reads the current game's id, which the three round methods
 * reuse, so it has to run before them. Game messages go out through one chain of tasks, while the
 * seat change calls go straight to their cloud functions. Player details are cached for the
 * account that is signed in, and ExitTable removes the join's listeners before it calls the
 * server.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Tovrin.Common;
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Full;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;

/// <summary>
/// The online table: acts through the server functions, hears the table through its realtime database. The table
/// details are the app instance's (one instance per app), kept from the join until the next one.
/// </summary>
public sealed class BackendTableActions : ITableActions
{
    public const string GAME_REF_CURRENT_PATH = "gameRefs/current";

    private static readonly CallingMethod PlayerMethod = Method(nameof(GetPlayerById));
    private static readonly CallingMethod ChatMethod = Method(nameof(SendChatMessage));
    private static readonly CallingMethod ExitMethod = Method(nameof(ExitTable));

    private readonly IBackendService _backendService;
    /// <summary>
    /// Keyed by user id alone: the seat is not stored, because the same player may be asked for
    /// under another seat and the callback gets the seat of its own request.
    /// </summary>
    private readonly ConcurrentDictionary<string, ParticipantDetails> _playersCache = new(StringComparer.Ordinal);
    private readonly Lock _joinLock = new();
    private readonly Lock _sendLock = new();
    /// <summary>
    /// Tail of the send chain, guarded by _sendLock. It starts out completed so that the first
    /// message has nothing to wait for.
    /// </summary>
    private Task _lastSend = Task.CompletedTask;
    private volatile string? _tableId;
    private volatile string? _databaseUrl;
    /// <summary>
    /// Set by ListenToCurrentGameUpdates alone. A join does not reset it, so the id of the previous
    /// game stays until that method runs again.
    /// </summary>
    private volatile string? _currentGameId;
    private volatile string? _userId;
    private volatile JoinGameAction? _joinGameAction;
    /// <summary>
    /// The account whose lookups filled the cache, null when nobody was signed in. It changes only
    /// in ForgetPlayersOfAnotherAccount.
    /// </summary>
    private volatile string? _playersCacheOwner;

    public BackendTableActions(IBackendService backendService)
    {
        _backendService = backendService;
    }

    public string? TableId => _tableId;

    public string? DatabaseUrl => _databaseUrl;

    public string? CurrentGameId => _currentGameId;

    public void SetTableDetails(string databaseUrl, string tableId)
    {
        _databaseUrl = databaseUrl;
        _tableId = tableId;
    }

    /// <summary>
    /// The failure callback of this join brings no exception, so the listener is told of the
    /// failure with null. The table details change when the answer arrives, which may be after this
    /// method has returned.
    /// </summary>
    public void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener) =>
        NewJoin(userId).Join(gameConfig, listener, SetTableDetails, () => JoinFailed(listener, null));

    public void JoinTable(string userId, GameRequestAcceptanceResponse gameRequestAcceptanceResponse, ICurrentGameTableActionResponsesListener listener) =>
        NewJoin(userId).Join(gameRequestAcceptanceResponse, listener, SetTableDetails);

    /// <summary>
    /// Blocks the calling thread until the database has answered, because the listeners need the
    /// game id in their paths. Call it again for each new game, before the round methods, or they
    /// keep listening under the old id.
    /// </summary>
    public void ListenToCurrentGameUpdates(ICurrentGameTableActionResponsesListener listener)
    {
        _currentGameId = FetchCurrentGameId();
        Joined().ListenToGameUpdates(_databaseUrl!, _tableId!, _currentGameId!, listener);
    }

    public void ListenToCurrentGameRoundDistribution8(int roundId, ICurrentGameTableActionResponsesListener listener) =>
        Joined().ListenToGameRoundDistribution8(_databaseUrl!, _tableId!, _currentGameId!, roundId, listener);

    public void ListenToCurrentGameRoundMessages(int roundId, ICurrentGameTableActionResponsesListener listener) =>
        Joined().ListenToGameRoundMessages(_databaseUrl!, _tableId!, _currentGameId!, roundId, listener);

    public void ListenToCurrentGameRoundThreeCardExchange(int roundId, ICurrentGameTableActionResponsesListener listener) =>
        Joined().ListenToGameRoundThreeCardExchange(_databaseUrl!, _tableId!, _currentGameId!, roundId, listener);

    public void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched)
    {
        LogManager.Log(PlayerMethod, "with userid " + userId + ", and seat: " + seat.ToString(CultureInfo.InvariantCulture));
        ForgetPlayersOfAnotherAccount();
        if (_playersCache.TryGetValue(userId, out var cached))
        {
            LogManager.Log(PlayerMethod, "Contains player in cache : " + userId);
            onParticipantDetailFetched(cached, seat);
            return;
        }

        // Remembered before the call so that the answer can be matched with the account that
        // asked. If A asks and a lookup under B moves the owner to B before the answer comes, A's
        // details still reach their callback but stay out of B's cache.
        var owner = _playersCacheOwner;
        GetParticipantCloudFunction.GetParticipant(userId, element =>
        {
            var details = new ParticipantDetails(userId, element);
            if (owner == _playersCacheOwner)
            {
                _playersCache[userId] = details;
            }

            onParticipantDetailFetched(details, seat);
        }, _ => { }, _backendService);
    }

    /// <summary>
    /// Power, level and privacy met by one account must not show to the next. The account is compared at each
    /// read rather than on the sign-in events, which arrive on the thread pool and may come after the next sign-in.
    /// </summary>
    private void ForgetPlayersOfAnotherAccount()
    {
        // Null when nobody is signed in, which counts as an account of its own: signing out and
        // then looking up a player also empties the cache.
        var account = _backendService.Auth.CurrentUser?.UserId;
        if (account != _playersCacheOwner)
        {
            _playersCache.Clear();
            _playersCacheOwner = account;
        }
    }

    public void SendChatMessage(ChatMessage message)
    {
        var json = Json.ToJson(message);
        LogManager.Log(ChatMethod, "sending message " + json);
        // Both callbacks are empty, so the sender is not told how the push went. The message is
        // written under the chat node of the table joined last.
        _backendService.PushJsonToDatabase(_databaseUrl!, "tables/" + _tableId + "/chat", json, () => { }, _ => { });
    }

    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action<string> onError) =>
        Send(new Message(messageType, _userId), onSuccess, onError);

    public void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError) =>
        Send(new Message(messageType, _userId, messageBodyElement), onSuccess, onError);

    public void SendTimeLimitCheck(Action<TimeLimitCheck> onSuccess, Action<Exception> onError) =>
        CheckTimeLimitCloudFunction.CheckTimeLimit(onSuccess, onError, _backendService);

    public void RequestSeatChange(byte seat, Action onSuccess, Action<Exception> onError) =>
        SeatChangeCloudFunctions.RequestSeatChange(seat, onSuccess, Failure(onError), _backendService);

    public void CancelRequestSeatChange(Action onSuccess, Action<Exception> onError) =>
        SeatChangeCloudFunctions.CancelSeatChangeRequest(onSuccess, Failure(onError), _backendService);

    public void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) =>
        SeatChangeCloudFunctions.AcceptSeatChange(requesterId, onSuccess, Failure(onError), _backendService);

    public void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) =>
        SeatChangeCloudFunctions.DeclineSeatChange(requesterId, onSuccess, Failure(onError), _backendService);

    /// <summary>The listeners go first, so nothing of the table reaches the seat once this returns, whatever the exit's outcome.</summary>
    public Task ExitTable()
    {
        LogManager.Log(ExitMethod, "Entering...");
        LogManager.Log(ExitMethod, "_tableId: " + _tableId);
        // The join object itself is kept, as are the table details; NewJoin replaces the object at
        // the next join.
        _joinGameAction?.CleanCallbacks();
        _playersCache.Clear();
        return ExitTableCloudFunction.ExitTable(_backendService);
    }

    private JoinGameAction NewJoin(string userId)
    {
        // Cleaning the old join and storing the new one form one step, so two joins started
        // together cannot both replace the same predecessor and leave one of them without its
        // cleaning. The object is stored before its Join runs because an accepted invitation calls
        // the listener at once, and a listener that then asks for game updates must find this join
        // and not the last one.
        lock (_joinLock)
        {
            _userId = userId;
            _joinGameAction?.CleanCallbacks();
            _joinGameAction = new JoinGameAction(_backendService, userId);
            return _joinGameAction;
        }
    }

    /// <summary>
    /// Passing this check means that a join was started; the database URL and table id come only
    /// with its answer.
    /// </summary>
    private JoinGameAction Joined() => _joinGameAction ?? throw new InvalidOperationException("No table has been joined");

    /// <summary>
    /// Gives null when the node is absent or holds something other than text.
    /// </summary>
    private string? FetchCurrentGameId() =>
        _backendService.GetDatabaseRootReference(_databaseUrl!).Child("tables/" + _tableId + "/" + GAME_REF_CURRENT_PATH)
            .GetValueAsync().GetAwaiter().GetResult().Value as string;

    /// <summary>
    /// A seat's table messages reach the table in the order it sent them: each call starts once the one before has
    /// been answered, since two calls under way at once may arrive the other way round (a play before the card
    /// count it follows).
    /// </summary>
    private void Send(Message message, Action<ServerResponse> onSuccess, Action<string> onError)
    {
        lock (_sendLock)
        {
            // ContinueWith without options also runs after a failed or cancelled call, so one lost
            // message does not stop those behind it. Unwrap makes the stored task end with the
            // call itself and not with its start: if A takes two seconds, B waits the two seconds.
            // The default scheduler keeps the sending on the thread pool, whatever thread asked
            // for it.
            _lastSend = _lastSend.ContinueWith(
                _ => SendGameMessageCloudFunction.SendGameMessage(message, onSuccess, error => onError(error.message!), _backendService),
                CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
        }
    }

    private static void JoinFailed(ICurrentGameTableActionResponsesListener listener, Exception? failure)
    {
        if (listener is ITableJoinFailureListener failures)
        {
            failures.OnTableJoinFailed(failure);
        }
    }

    /// <summary>A cancelled call has no exception of its own; the caller still gets one.</summary>
    private static Action<Exception?> Failure(Action<Exception> onError) => error => onError(error ?? new OperationCanceledException("The call was cancelled"));

    private static CallingMethod Method(string name) => new(typeof(BackendTableActions).FullName!, name, name);
}
