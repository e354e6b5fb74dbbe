/*
 * Runs a join from the request to the live table. Either Join overload ends in Joined, which
 * reports the table's address, then the table and the seat, and lastly attaches the seat and chat
 * listeners. The game's own listeners are attached later, by ListenToGameUpdates and the round
 * methods, which clean a listener before pointing it at another game or round. The constructor
 * enters every listener in one list, and CleanCallbacks walks that list when the table is left or
 * another join begins.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Full;

/// <summary>
/// One join: the call, and the ten database listeners of the table and its game, so that the next join or leaving
/// the table removes all of them at once.
/// </summary>
public sealed class JoinGameAction
{
    private const string ServerId = "server";

    /// <summary>
    /// Filled by Saved in the constructor and not changed afterwards, so CleanCallbacks covers
    /// listeners whether or not they were ever started.
    /// </summary>
    private readonly List<ICleanableAction> _cleanableActions = [];

    public JoinGameAction(IBackendService backendService, string currentUserId)
    {
        BackendService = backendService;
        CurrentUserId = currentUserId;
        // Not passed through Saved, since it makes a single call and leaves no database listener
        // to remove.
        JoinTableNativeAction = new JoinTableNativeAction(backendService);
        OnSeatAddedNativeAction = Saved(new OnSeatAddedNativeAction(backendService));
        OnSeatRemovedNativeAction = Saved(new OnSeatRemovedNativeAction(backendService));
        OnSeatChangedNativeAction = Saved(new OnSeatChangedNativeAction(backendService));
        OnSeatChangeRequestAction = Saved(new OnSeatChangeRequestAction(backendService));
        OnSeatOutgoingRequestClear = Saved(new OnSeatOutgoingRequestClearAction(backendService));
        OnGameMessageAdded = Saved(new OnGameMessageAdded(backendService));
        OnChatMessageAdded = Saved(new OnChatMessageAdded(backendService));
        CardDistributionFirst8ListenAction = Saved(new CardDistributionFirst8ListenAction(backendService, true));
        ThreeCardExchangeListenAction = Saved(new ThreeCardExchangeListenAction(backendService, true));
        OnGameEndInfoCreated = Saved(new OnGameEndInfoCreatedAction(backendService));
    }

    public IBackendService BackendService { get; }

    public string CurrentUserId { get; }

    public JoinTableNativeAction JoinTableNativeAction { get; }

    public OnSeatAddedNativeAction OnSeatAddedNativeAction { get; }

    public OnSeatRemovedNativeAction OnSeatRemovedNativeAction { get; }

    public OnSeatChangedNativeAction OnSeatChangedNativeAction { get; }

    public OnSeatChangeRequestAction OnSeatChangeRequestAction { get; }

    public OnSeatOutgoingRequestClearAction OnSeatOutgoingRequestClear { get; }

    public OnGameMessageAdded OnGameMessageAdded { get; }

    public OnChatMessageAdded OnChatMessageAdded { get; }

    public CardDistributionFirst8ListenAction CardDistributionFirst8ListenAction { get; }

    public ThreeCardExchangeListenAction ThreeCardExchangeListenAction { get; }

    public OnGameEndInfoCreatedAction OnGameEndInfoCreated { get; }

    public IReadOnlyList<ICleanableAction> CleanableActions => _cleanableActions;

    public void CleanCallbacks()
    {
        foreach (var action in _cleanableActions)
        {
            action.Clean();
        }
    }

    /// <param name="onJoined">Told the table's place (database URL, table id) before the listener hears of the seat.</param>
    public void Join(GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener, Action<string, string> onJoined, Action onError)
    {
        // Only null leads to the plain join. With invited friends a table is created instead, and
        // its answer is copied into a JoinTableResponse so that both routes go on through the same
        // Joined.
        if (gameConfig.SeatToInvitedFriend is not null)
        {
            CreateTableWithFriendsCloudFunction.CreateTableWithFriends(gameConfig, response => Joined(
                new JoinTableResponse(response.databaseUrl!, response.tableId!, response.gameId!, response.seat, response.score),
                listener, onJoined), onError, BackendService);
            return;
        }

        JoinTableNativeAction.JoinTable(gameConfig, response => Joined(response, listener, onJoined), onError);
    }

    /// <summary>A seat the backend already gave, through an accepted invitation: no call, all before returning.</summary>
    public void Join(GameRequestAcceptanceResponse answer, ICurrentGameTableActionResponsesListener listener, Action<string, string> onJoined) =>
        Joined(new JoinTableResponse(answer.databaseUrl!, answer.tableId!, answer.gameId!, answer.seat, answer.score), listener, onJoined);

    /// <summary>
    /// These listeners belong to the table and not to a game, so they stay in place when a new
    /// round or game starts.
    /// </summary>
    public void AfterMySeatFetched(string databaseUrl, string tableId, ICurrentGameTableActionResponsesListener listener)
    {
        // The database action reports seat before user id, while the listener takes the user id
        // first; the lambdas here and below swap the two.
        OnSeatAddedNativeAction.OnSeatAction(databaseUrl, tableId, (seat, userId) => listener.OnParticipantSeatAdded(userId, seat));
        OnSeatRemovedNativeAction.OnSeatAction(databaseUrl, tableId, (seat, userId) => listener.OnParticipantSeatRemoved(userId, seat));
        OnSeatChangedNativeAction.OnSeatsChange(databaseUrl, tableId, listener.OnSeatsChange);
        // An absent node means no requests: the listener is told so with none.
        OnSeatChangeRequestAction.OnAction(databaseUrl, CurrentUserId, tableId, requests => listener.OnSeatChangeRequests(requests!));
        OnSeatOutgoingRequestClear.OnRemoval(databaseUrl, CurrentUserId, tableId, listener.OnOutgoingSeatChangeRequestClear);
        OnChatMessageAdded.OnChatMessageReceived(databaseUrl, tableId, listener.OnChatMessageReceived);
    }

    /// <summary>
    /// Starts the card listeners at round 0 and watches for the end of the game. The round's
    /// messages are not included: the caller asks for them through ListenToGameRoundMessages, and
    /// for later rounds calls the round methods with their own id.
    /// </summary>
    public void ListenToGameUpdates(string databaseUrl, string tableId, string gameId, ICurrentGameTableActionResponsesListener listener)
    {
        ListenToGameRoundDistribution8(databaseUrl, tableId, gameId, 0, listener);
        ListenToGameRoundThreeCardExchange(databaseUrl, tableId, gameId, 0, listener);
        OnGameEndInfoCreated.Clean();
        OnGameEndInfoCreated.OnDataCreation(databaseUrl, tableId, gameId, listener.OnGameEndFromServer);
    }

    public void ListenToGameRoundDistribution8(string databaseUrl, string tableId, string gameId, int roundId, ICurrentGameTableActionResponsesListener listener)
    {
        // Cleaning comes first because the same object serves round after round: going from round
        // 0 to round 1 takes it off round 0's node and then attaches it to round 1's.
        CardDistributionFirst8ListenAction.Clean();
        // The user id narrows the listening to this player's cards. They are wrapped in a message
        // from the server, so the listener receives a deal through the same method as the other
        // game messages.
        CardDistributionFirst8ListenAction.OnDistributionReceived(databaseUrl, tableId, gameId, roundId, CurrentUserId,
            cards => listener.OnGameMessageReceived(new Message(MessageType.DistributionFirst8, ServerId, new DistributionMessage(cards))));
    }

    public void ListenToGameRoundMessages(string databaseUrl, string tableId, string gameId, int roundId, ICurrentGameTableActionResponsesListener listener)
    {
        OnGameMessageAdded.Clean();
        OnGameMessageAdded.OnMessageReceived(databaseUrl, tableId, gameId, roundId, listener.OnGameMessageReceived);
    }

    public void ListenToGameRoundThreeCardExchange(
        string databaseUrl, string tableId, string gameId, int roundId, ICurrentGameTableActionResponsesListener listener)
    {
        // Same replacement as for the first eight cards: the previous round's listener goes before
        // the new one is attached, and the cards arrive as a server message.
        ThreeCardExchangeListenAction.Clean();
        ThreeCardExchangeListenAction.OnExchangeReceived(databaseUrl, tableId, gameId, roundId, CurrentUserId,
            cards => listener.OnGameMessageReceived(new Message(MessageType.ThreeCardsExchange, ServerId, new CardExchangeMessageBody(cards))));
    }

    private void Joined(JoinTableResponse response, ICurrentGameTableActionResponsesListener listener, Action<string, string> onJoined)
    {
        // The address has to be stored first, because the listener may react to OnTableJoined by
        // asking for game updates, which read it. The seat is reported before the seat listeners
        // are attached, so the player's own place is known when the others start to come in.
        onJoined(response.databaseUrl!, response.tableId!);
        listener.OnTableJoined(response);
        listener.OnMySeatFetched(response.seat);
        AfterMySeatFetched(response.databaseUrl!, response.tableId!, listener);
    }

    /// <summary>
    /// Returns the action with its own type, so the constructor can register it and assign its
    /// property in one expression.
    /// </summary>
    private T Saved<T>(T action)
        where T : ICleanableAction
    {
        _cleanableActions.Add(action);
        return action;
    }
}
