using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server.Actions;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server;

/// <summary>
/// The authority of an offline table. The user's thread and every computer player's worker call it at once; one
/// re-entrant lock serialises each whole handling, so every seat sees the table's messages in one order.
/// </summary>
public class GameServer : IGameServer
{
    private const long DefaultPower = 1000;
    private const long DefaultLevel = 1;

    private readonly Lock _monitor = new();
    private byte _globalSeatId;

    public GameServer(ILoggingService loggingService)
        : this(loggingService, CardDisctributor.DistributeCards)
    {
    }

    /// <param name="deal">Four hands of fourteen for each round; a fixed deal makes a table reproducible.</param>
    public GameServer(ILoggingService loggingService, Func<List<List<Card>>> deal)
    {
        LoggingService = loggingService;
        MessageQueue = new GameServerMessageQueue(Listeners, loggingService);
        MessageConsumer = new GameServerMessageCoreConsumer(loggingService, MessageQueue, _monitor, new DistributeServerAction(deal));
    }

    public GameServer(IGameServerMessageCoreConsumer messageConsumer, ILoggingService loggingService)
    {
        LoggingService = loggingService;
        MessageQueue = new GameServerMessageQueue(Listeners, loggingService);
        MessageConsumer = messageConsumer;
        messageConsumer.SetMessageQueue(MessageQueue);
    }

    public ServerGameState State { get; } = new();

    public OrderedDictionary<string, ICurrentGameTableActionResponsesListener> Listeners { get; } = new();

    public GameServerMessageQueue MessageQueue { get; }

    public IGameServerMessageCoreConsumer MessageConsumer { get; }

    public ILoggingService LoggingService { get; }

    public void Accept(Message message, Action<ServerResponse> onSuccess, Action<GameServerError> onError) =>
        MessageConsumer.Accept(State, message, onSuccess, onError);

    public void Accept(ChatMessage message, Action onSuccess, Action<GameServerError> onError) =>
        MessageConsumer.AcceptChatMessage(State, message, onSuccess, onError);

    /// <summary>Seats the participant on the next seat; a refused join fails before any callback and changes nothing.</summary>
    public void Join(string participantId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener)
    {
        lock (_monitor)
        {
            if (gameConfig.Score != GameScore.Undefined && gameConfig.ScoreInt != State.score)
            {
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                    "This server is configured with score: ${0}, but a player wants to join with ${1}", State.score, gameConfig.Score));
            }

            if (State.players.Count >= StateQueries.SeatsAtTable)
            {
                throw new InvalidOperationException("The table is full: " + participantId + " cannot join");
            }

            if (State.IsSeated(participantId))
            {
                throw new InvalidOperationException("Player already joined with ID " + participantId);
            }

            _globalSeatId++;
            JoinPlayerServerAction.Join(State, Listeners, participantId, _globalSeatId, listener, LoggingService);
        }
    }

    public Task JoinAsync(string participantId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener) =>
        throw new NotImplementedException();

    /// <summary>Nobody is ever removed from an offline table.</summary>
    public void ExitTable(string userId)
    {
    }

    public Dictionary<string, byte> GetCurrentTablePlayers()
    {
        lock (_monitor)
        {
            return State.players.Values.ToDictionary(player => player.id, player => player.seat);
        }
    }

    public Task PollForDistributionAndThreeCards() => Task.CompletedTask;

    public GameEndInfo? GetGameEndInfo(TableId tableId)
    {
        lock (_monitor)
        {
            return State.gameEndInfo;
        }
    }

    public GameProfile GetGameProfile(string userId) => new(DefaultPower, DefaultLevel);

    /// <summary>Offline tables have no turn time limit.</summary>
    public TimeLimitCheck CheckTimeLimit() => throw new NotImplementedException();

    public void RefreshAuth() => throw new NotSupportedException("This function should be removed");

    /// <summary>Sets the target directly; the table operations send a WinPointsThreshold message instead.</summary>
    public void SetWinScore(GameScore score)
    {
        lock (_monitor)
        {
            State.score = (int)score;
        }
    }
}
