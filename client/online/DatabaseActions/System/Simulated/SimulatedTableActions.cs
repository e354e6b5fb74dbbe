using Tovrin.Delvora.Ai;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.Simulated;

/// <summary>
/// The user's offline table: each join makes a new in-process server and seats the user with three computer
/// players on the right, opposite and on the left.
/// </summary>
public class SimulatedTableActions : ITableActions
{
    private readonly ParticipantDetails _rightPlayer = ComputerPlayer("rightUserId", "right_opponent", "Right Opponent", 950, 3);
    private readonly ParticipantDetails _opPlayer = ComputerPlayer("opUserId", "team_player", "Team Player", 1200, 5);
    private readonly ParticipantDetails _leftPlayer = ComputerPlayer("leftUserId", "left_opponent", "Left Opponent", 1200, 5);
    private readonly Func<IGameServer> _newGameServer;
    private readonly AiSeatTiming _aiSeatTiming;
    private IGameServer? _gameServer;
    private string? _currentUserId;
    private List<AiPlayer> _aiPlayers = [];

    public SimulatedTableActions()
        : this(() => new GameServer(LogManager.LoggingService), AiSeatTiming.Default)
    {
    }

    /// <param name="newGameServer">Makes the server of each new table; a seeded deal makes a table reproducible.</param>
    /// <param name="aiSeatTiming">The computer players' pauses; shorter than a person would want only in tests and benchmarks.</param>
    public SimulatedTableActions(Func<IGameServer> newGameServer, AiSeatTiming aiSeatTiming)
    {
        _newGameServer = newGameServer;
        _aiSeatTiming = aiSeatTiming;
    }

    /// <summary>The computer players of the last join, right, opposite and left.</summary>
    public IReadOnlyList<AiPlayer> AiPlayers => _aiPlayers;

    public void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener)
    {
        _currentUserId = userId;
        // The last table is dropped here: its seats must not keep their workers waiting for ever.
        EndComputerPlayers();
        _gameServer = _newGameServer();
        _gameServer.Join(userId, gameConfig, listener);
        foreach (var profile in new[] { _rightPlayer, _opPlayer, _leftPlayer })
        {
            var aiPlayer = new AiPlayer(profile, new AiTableActions(_gameServer, profile), _aiSeatTiming);
            _aiPlayers.Add(aiPlayer);
            aiPlayer.Join();
        }
    }

    public void JoinTable(string userId, GameRequestAcceptanceResponse gameRequestAcceptanceResponse, ICurrentGameTableActionResponsesListener listener) =>
        throw new NotImplementedException();

    public void ListenToCurrentGameUpdates(ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void ListenToCurrentGameRoundDistribution8(int roundId, ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void ListenToCurrentGameRoundMessages(int roundId, ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void ListenToCurrentGameRoundThreeCardExchange(int roundId, ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched)
    {
        var computerPlayers = new[] { _rightPlayer, _opPlayer, _leftPlayer };
        var index = Array.FindIndex(computerPlayers, player => player.Id == userId);
        if (index >= 0)
        {
            onParticipantDetailFetched(computerPlayers[index], (byte)(index + 2));
        }
    }

    public void SendChatMessage(ChatMessage message) => _gameServer?.Accept(message, () => { }, _ => { });

    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action<string> onError) =>
        InProcessTableSends.Send(Server, new Message(messageType, _currentUserId), onSuccess, onError);

    public void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError) =>
        InProcessTableSends.Send(Server, new Message(messageType, _currentUserId, messageBodyElement), onSuccess, onError);

    public void SendTimeLimitCheck(Action<TimeLimitCheck> onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void RequestSeatChange(byte seat, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void CancelRequestSeatChange(Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    public void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => throw new NotImplementedException();

    /// <summary>Leaving ends the computer players' workers; the table itself needs no goodbye.</summary>
    public Task ExitTable()
    {
        EndComputerPlayers();
        return Task.CompletedTask;
    }

    private IGameServer Server => _gameServer ?? throw new InvalidOperationException("No offline table has been joined");

    private static ParticipantDetails ComputerPlayer(string id, string username, string name, long power, long level) =>
        new(id, new ParticipantElement(username, name, null, power, level, RandomUtils.RandomPlayerStat()));

    private void EndComputerPlayers()
    {
        foreach (var aiPlayer in _aiPlayers)
        {
            aiPlayer.Dispose();
        }

        _aiPlayers = [];
    }
}
