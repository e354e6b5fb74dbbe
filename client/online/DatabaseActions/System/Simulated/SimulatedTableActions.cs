using Tovrin.Delvora.Ai;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.Simulated;

/// <summary>
/// The user's offline table: each join makes a new in-process server and seats the user with three computer
/// players on the right, opposite and on the left.
/// </summary>
public class SimulatedTableActions : InProcessTableActions
{
    private static readonly CallingMethod ChatMethod =
        new(typeof(SimulatedTableActions).FullName!, nameof(SendChatMessage), nameof(SendChatMessage));

    private readonly ParticipantDetails _rightPlayer = ComputerPlayer("rightUserId", "right_opponent", "Right Opponent", 950, 3);
    private readonly ParticipantDetails _opPlayer = ComputerPlayer("opUserId", "team_player", "Team Player", 1200, 5);
    private readonly ParticipantDetails _leftPlayer = ComputerPlayer("leftUserId", "left_opponent", "Left Opponent", 1200, 5);
    private readonly Func<IGameServer> _newGameServer;
    private readonly AiSeatTiming _aiSeatTiming;
    private IGameServer? _gameServer;
    private string? _currentUserId;
    private List<AiPlayer> _aiPlayers = [];

    public SimulatedTableActions()
        : this(() => new GameServer(LogManager.DebugLoggingService), AiSeatTiming.Default)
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

    public override void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener)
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

    public override void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched)
    {
        var computerPlayers = new[] { _rightPlayer, _opPlayer, _leftPlayer };
        var index = Array.FindIndex(computerPlayers, player => player.Id == userId);
        if (index >= 0)
        {
            onParticipantDetailFetched(computerPlayers[index], (byte)(index + 2));
        }
    }

    /// <summary>A chat line has no one to hear its refusal, so the refusal goes to the log rather than nowhere.</summary>
    public override void SendChatMessage(ChatMessage message) =>
        _gameServer?.Accept(message, () => { }, error => LogManager.LogWarning(ChatMethod, "Chat line refused: " + error.message));

    /// <summary>Leaving ends the computer players' workers; the table itself needs no goodbye.</summary>
    public override Task ExitTable()
    {
        EndComputerPlayers();
        return Task.CompletedTask;
    }

    protected override string? SenderId => _currentUserId;

    protected override IGameServer Server => _gameServer ?? throw new InvalidOperationException("No offline table has been joined");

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
