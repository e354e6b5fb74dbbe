using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// One game at an online table: a core game server that validates every message as offline, the seats' deliveries
/// turned into round nodes, the wish held, the turn clocks kept on the server's own time, and a journal to rebuild it
/// from after a restart.
/// </summary>
public sealed class TableGame
{
    private readonly List<(string Receiver, Message Message)> _deliveries = [];
    private readonly RoundWriter _rounds;
    private readonly WishObligation _wish = new();
    private readonly GameJournal _journal;
    private readonly List<TreeWrite> _journaled = [];
    private readonly BackendSettings _settings;
    private object? _clockKey;
    private int _turns;

    /// <param name="dealtBefore">The deals of a journal being replayed, handed out again before any new one.</param>
    public TableGame(TablePaths paths, string gameId, int score, ServerKeys keys, BackendSettings settings,
        IEnumerable<List<List<Card>>> dealtBefore)
    {
        GameId = gameId;
        _settings = settings;
        _rounds = new RoundWriter(paths, gameId, keys);
        _journal = new GameJournal(paths);
        Func<List<List<Card>>> deal = settings.DealSeed is { } seed ? SeededDeal(seed) : CardDisctributor.DistributeCards;
        var replayed = new Queue<List<List<Card>>>(dealtBefore);
        Server = new GameServer(NoOpLoggingService.Instance, () =>
        {
            var hands = replayed.TryDequeue(out var again) ? again : deal();
            _journaled.Add(_journal.Dealt(hands));
            return hands;
        });
        Server.SetWinScore((GameScore)score);
    }

    public string GameId { get; }

    private static Func<List<List<Card>>> SeededDeal(int seed)
    {
        var random = new Random(seed);
        return () => CardDisctributor.DistributeCards(random);
    }

    public GameServer Server { get; }

    public GameTally Tally { get; } = new();

    public DateTimeOffset? Deadline { get; private set; }

    /// <summary>Who is on the clock now: the current player, or whoever has not finished the calls and exchange.</summary>
    public List<string> OnTheClock { get; private set; } = [];

    /// <summary>The normal end of the game, once its last round is scored.</summary>
    public GameEndInfo? Ended => Server.State.gameEndInfo;

    /// <summary>Seats the four in seat order, gives them their ratings, then feeds their Start presses in press order.</summary>
    public List<TreeWrite> Start(IReadOnlyList<(string Uid, byte Seat)> seats, IEnumerable<string> pressOrder,
        Func<string, PlayerGlobalGameDetails> profile, DateTimeOffset now)
    {
        foreach (var (uid, _) in seats.OrderBy(seat => seat.Seat))
        {
            Server.Join(uid, new GameConfig(GameScore.Undefined), new GameMessageListener(message => _deliveries.Add((uid, message))));
            Server.State.players[uid].globalGameDetails = profile(uid);
        }

        var writes = new List<TreeWrite> { _journal.Started(seats) };
        foreach (var uid in pressOrder)
        {
            writes.AddRange(Accept(new Message(MessageType.StartPressed, uid), now).Writes);
        }

        return writes;
    }

    /// <summary>
    /// Rebuilds the game from its journal, dropping the writes since the tree holds them already; the clocks start
    /// now. Answers the first message that no longer replays, or none.
    /// </summary>
    public Message? Replay(JournaledGame journaled, Func<string, PlayerGlobalGameDetails> profile, DateTimeOffset now)
    {
        Start(journaled.Seats, [], profile, now);
        return journaled.Messages.FirstOrDefault(message => Accept(message, now).Error is not null);
    }

    public (ServerResponse? Response, GameServerError? Error, List<TreeWrite> Writes) Accept(Message message, DateTimeOffset now)
    {
        var refusal = _wish.Refusal(Server.State, message);
        if (refusal is not null)
        {
            return (null, refusal, []);
        }

        ServerResponse? response = null;
        GameServerError? error = null;
        Server.Accept(message, answer => response = answer, failure => error = failure);
        if (error is null)
        {
            _journaled.Add(_journal.Accepted(message));
            _wish.Accepted(Server.State, message);
            Count(message);
        }

        var writes = _rounds.Translate(_deliveries);
        writes.AddRange(_journaled);
        _deliveries.Clear();
        _journaled.Clear();
        UpdateClock(now);
        return (response, error, writes);
    }

    /// <summary>The time left of each player on the clock, in milliseconds.</summary>
    public Dictionary<string, long> TimeLeft(DateTimeOffset now) => Deadline is { } deadline
        ? OnTheClock.ToDictionary(uid => uid, _ => Math.Max(0, (long)(deadline - now).TotalMilliseconds))
        : [];

    public bool HasExpired(DateTimeOffset now) => Deadline is { } deadline && now >= deadline;

    /// <summary>The statistics hear every accepted message; the clock counts the turns.</summary>
    private void Count(Message message)
    {
        Tally.Accepted(Server.State, message);
        if (message.type is MessageType.Play or MessageType.Pass)
        {
            _turns++;
        }
    }

    /// <summary>A clock restarts when the phase, the round, the current player or the trick moves on.</summary>
    private void UpdateClock(DateTimeOffset now)
    {
        var state = Server.State;
        if (!state.gameStarted || !state.round.hasDistributedFirst8Cards)
        {
            (Deadline, OnTheClock, _clockKey) = (null, [], null);
            return;
        }

        var exchanging = !state.round.notifiedFirstPlayer;
        OnTheClock = exchanging
            ? state.players.Values.Where(player => !player.roundDetails.collectedPressed).Select(player => player.id).ToList()
            : [state.round.currentPlayerId!];
        object key = exchanging ? state.round : (object)(state.round, state.round.currentPlayerId, _turns);
        if (!key.Equals(_clockKey))
        {
            _clockKey = key;
            Deadline = now + (exchanging ? _settings.ExchangeLimit : _settings.PlayTurnLimit);
        }
    }
}
