using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Gaming.Listeners;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Server.State;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>
/// The per-seat game model: it follows one table from the point of view of its own seat (Me),
/// checks every act it is told of, keeps the round, the tricks and the points, and raises the game events.
/// </summary>
public partial class Game<TP> : IGame<TP> where TP : Player
{
    private const int DefaultWinPointsThreshold = 1;

    private readonly IAiAdviser<TP> _aiAdviser;
    private readonly List<ICard> _first8Cards = new();
    private readonly List<ICard> _next6Cards = new();
    private readonly List<ICard> _myCards = new();
    private readonly ReadOnlyCollection<ICard> _myCardsView;
    private readonly MultiGameEventListeners<TP> _gameEventListener = new();

    // Made once per model: the turn passes on at every play and pass of every seat.
    private readonly Func<TP, int, TP> _nextOf;
    private readonly Func<TP, IList<TP>> _opponentsOf;

    private bool _gameStarted;
    private bool _gameEnded;
    private Round<TP>? _currentRound;
    private bool _shouldWaitForServerGameOverIndication;
    private bool _shouldWaitForServerGameOverIndicationIgnoreNormal;
    private GameEndInfo? _normalEndRecord;

    /// <summary>An empty table, filled with <see cref="AddPlayer"/>; the model keeps no clock of its own.</summary>
    public Game(ILoggingService? loggingService, int winPointsThreshold, int timeLimitSeconds)
        : this(new List<TP>(), loggingService, winPointsThreshold)
    {
    }

    public Game(List<TP> players, ILoggingService? loggingService)
        : this(players, loggingService, DefaultWinPointsThreshold)
    {
    }

    /// <summary>A table with known players; a model made for the next game passes on the table's target score.</summary>
    public Game(List<TP> players, ILoggingService? loggingService, int winPointsThreshold)
    {
        _aiAdviser = AiAdviserFactory.Create<TP>();
        _myCardsView = _myCards.AsReadOnly();
        LoggingService = loggingService ?? NoOpLoggingService.Instance;
        Players = players;
        SortPlayers();
        WinPointsThreshold = winPointsThreshold;
        CardsLeftWithoutMine = new List<ICard>(Card.CardFactory.GetCopy());
        _nextOf = GetNext;
        // A seat's opponents are the team of the seat after it.
        _opponentsOf = player => GetNext(player).Team!.Players.Cast<TP>().ToList();
    }

    public ILoggingService LoggingService { get; }
    public ThreeCards ThreeCardsReceived { get; } = new();
    public List<TP> Players { get; }
    public Integer? MyGamePoints { get; private set; }
    public Integer? OtherTeamGamePoints { get; private set; }
    public GameEndedInfo? GameEndedInfo { get; private set; }
    public int WinPointsThreshold { get; set; }
    public List<ICard> CardsLeftWithoutMine { get; }

    public TP Me => GetPlayerBySeat(PovSeat.Me);
    public TP Op => GetPlayerBySeat(PovSeat.Op);
    public TP Right => GetPlayerBySeat(PovSeat.Right);
    public TP Left => GetPlayerBySeat(PovSeat.Left);
    public TP? StartedPlayer => _currentRound?.StartedPlayer;
    public IRound<TP>? CurrentRound => _currentRound;
    public bool HaveMahjong => _myCards.Any(card => card.IsMahjong);
    public bool GameHasStarted => _gameStarted;
    public IReadOnlyList<ICard> MyCards => _myCardsView;
    public List<Team> Teams => new() { Me.Team!, Right.Team! };

    public TP? CurrentPlayer
    {
        get => _currentRound?.CurrentPlayer;
        set => RoundInPlay.CurrentPlayer = value;
    }

    private Round<TP> RoundInPlay =>
        _currentRound ?? throw new InvalidOperationException("Game has not started, there is no round in play");

    public void RegisterGameEventListener(IGameEventListener<TP> listener) => _gameEventListener.AddListener(listener);

    public void SetWinPointsThreshold(int threshold) => WinPointsThreshold = threshold;

    public void AddPlayer(TP player)
    {
        if (Players.Count >= 4)
        {
            throw new InvalidOperationException("Players are already 4");
        }

        if (Players.Any(seated => string.Equals(seated.Id, player.Id, StringComparison.Ordinal)))
        {
            throw new InvalidOperationException("Player already exists with ID: " + player.Id);
        }

        if (Players.Any(seated => ReferenceEquals(seated.PovSeat, player.PovSeat)))
        {
            throw new InvalidOperationException("Player already exists with seat: " + player.PovSeat);
        }

        Players.Add(player);
        player.InitializeValuesForNewGame();
        SortPlayers();
    }

    public Optional<TP> FindPlayerByLocalSeat(LocalSeat localSeat) => Optional.Of(GetPlayerByLocalSeat(localSeat));

    public Optional<TP> FindPlayerBySeat(PovSeat seat) => Optional.Of(SeatedAt(seat));

    public Optional<TP> FindPlayerById(string id) => Optional.Of(WithId(id));

    public TP? GetPlayerByLocalSeat(LocalSeat localSeat) =>
        Players.FirstOrDefault(player => player.PovSeat.Local == localSeat);

    public TP GetPlayerBySeat(PovSeat seat) =>
        SeatedAt(seat) ?? throw new ArgumentException(
            "Could not find player with PovSeat " + seat + ". Players in game: " + Players.ToStr());

    public TP GetPlayerById(string id) => WithId(id) ?? throw new ArgumentException("Not player found with ID " + id);

    public TP GetNext(TP player) => GetNext(player, 1);

    public TP GetNext(TP player, int n) => GetPlayerBySeat(SeatUtils.NextPlayerSeat(n, player.PovSeat));

    // Asked at every act of every seat: loops, not closures.
    private TP? SeatedAt(PovSeat seat)
    {
        foreach (var player in Players)
        {
            if (ReferenceEquals(player.PovSeat, seat))
            {
                return player;
            }
        }

        return null;
    }

    private NextPlayerAnalyzingInfo<TP> NextAfter(TP whoPlayedOrPassed, TP startedPlayer, IPlayInfo currentPlayInfo) =>
        NextPlayerAnalyzer.FindNextPlayer(
            whoPlayedOrPassed, startedPlayer, currentPlayInfo, static player => player.NumOfCards, _nextOf, _opponentsOf);

    private TP? WithId(string id)
    {
        foreach (var player in Players)
        {
            if (string.Equals(player.Id, id, StringComparison.Ordinal))
            {
                return player;
            }
        }

        return null;
    }

    private void SortPlayers() => Players.Sort((a, b) => a.PovSeat.Array.CompareTo(b.PovSeat.Array));

    private CallingMethod Method(string member) => new(GetType().FullName ?? "", member, member);

    // The texts are made only for a service that writes them: a silent model must not pay for its log. A text built
    // from values is guarded at its call site, since a closure over them would be made at every act all the same.
    private bool IsLogging => LoggingService.IsEnabled(LogSeverity.Info);

    private static bool IsCoreLogging => Logger.IsEnabled(LogSeverity.Info);

    private void Log(string text, [CallerMemberName] string member = "")
    {
        if (IsLogging)
        {
            LoggingService.Info(Method(member), text);
        }
    }

    private void LogSigned(string text, [CallerMemberName] string member = "") => Log("I am : " + Me.Id + ". " + text, member);

    private void Warn(string text, [CallerMemberName] string member = "") => LoggingService.Warn(Method(member), text);

    private void LogCore(string text, [CallerMemberName] string member = "")
    {
        if (IsCoreLogging)
        {
            Logger.Info(Method(member), text);
        }
    }
}
