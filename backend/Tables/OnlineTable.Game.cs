using Tovrin.Common;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tables;

public sealed partial class OnlineTable
{
    /// <summary>
    /// Handles one table message of a seated player. Start presses are counted here until all four have pressed;
    /// then a fresh game server seats the four in seat order and hears the four presses.
    /// </summary>
    public (ServerResponse? Response, GameServerError? Error) Accept(Message message)
    {
        var uid = message.senderId!;
        Touch(uid);
        var now = _context.Clock.GetUtcNow();
        if (Game is null)
        {
            return message.type == MessageType.StartPressed ? (PressStart(uid, now), null) : (null, GameServerErrors.GameNotStarted);
        }

        var (response, error, writes) = Game.Accept(message, now);
        if (error is null && Game.Ended is { } ended)
        {
            writes.AddRange(EndGame(ended, GameEndInfo.GameEndCause.Normal, []));
        }

        _context.Tree.Write(writes);
        return (response, error);
    }

    /// <summary>Ends the game when its clock ran out; true when it did.</summary>
    public bool EndIfOutOfTime(DateTimeOffset now)
    {
        if (Game is null || !Game.HasExpired(now))
        {
            return false;
        }

        _context.Tree.Write(EndAbandoned(GameEndInfo.GameEndCause.TimeLimit, Game.OnTheClock, _seats.Keys));
        return true;
    }

    private ServerResponse PressStart(string uid, DateTimeOffset now)
    {
        if (!_startPressed.Contains(uid))
        {
            _startPressed.Add(uid);
        }

        if (_seats.Count == Seats && _startPressed.Count == Seats)
        {
            Game = new TableGame(Paths, GameId, Score, _context.Keys, _context.Settings, []);
            var writes = Game.Start(_seats.Select(seat => (seat.Key, seat.Value)).ToList(), _startPressed, Profile, now);
            _startPressed.Clear();
            _context.Tree.Write(writes);
        }

        return new ServerResponse();
    }

    private PlayerGlobalGameDetails Profile(string uid)
    {
        var document = _context.Documents.Get(uid);
        return new PlayerGlobalGameDetails(document?["power"]?.GetValue<long>() ?? 0, document?["level"]?.GetValue<long>() ?? 1);
    }

    /// <summary>A game that did not end by its score: nobody wins, and those to blame lose the penalty.</summary>
    private List<TreeWrite> EndAbandoned(GameEndInfo.GameEndCause cause, IReadOnlyCollection<string> blamed, IEnumerable<string> players)
    {
        var state = Game!.Server.State;
        var teams = state.teams.Count == 2
            ? state.teams.Select(team => (Ids: team.playerIds, Points: team.gamePoints)).ToList()
            : [(Ids: players.ToList(), Points: 0)];
        var record = new GameEndInfo(GameEndType.Tie,
            teams.Select((team, index) => new GameEndInfo.Team(index,
                team.Ids.ToDictionary(id => id, id => new GameEndInfo.GameEndPlayerDetails(id)), team.Points)).ToList(),
            null);
        var blamedTeams = record.teams.Where(team => team.gameEndPlayerDetailsById.Keys.Any(blamed.Contains)).ToList();
        if (record.teams.Count == 2 && blamedTeams.Count == 1)
        {
            record.type = GameEndType.Win;
            record.winningTeamIndex = record.teams.Single(team => team != blamedTeams[0]).index;
        }

        return EndGame(record, cause, blamed.ToList());
    }

    /// <summary>Records the end, then names the next game so that the next Start reads a fresh game id.</summary>
    private List<TreeWrite> EndGame(GameEndInfo record, GameEndInfo.GameEndCause cause, IReadOnlyCollection<string> blamed)
    {
        var write = _context.Recorder.Record(Paths, GameId, record, cause, Score, blamed, Game!.Tally);
        Game = null;
        _startPressed.Clear();
        _filledAt = _seats.Count == Seats ? _context.Clock.GetUtcNow() : null;
        GameId = NewGameId();
        return [write, TreeWrite.Set(Paths.CurrentGame, GameId), TreeWrite.Remove(Paths.Journal)];
    }

    /// <summary>
    /// After a restart: the game in progress carries on from its journal, or, when it has none or the journal no
    /// longer replays, ends with a record that blames nobody, so that no client waits for it.
    /// </summary>
    public void Resume()
    {
        var journaled = GameJournal.Read(_context.Tree, Paths);
        if (journaled is null)
        {
            Logger.Warn(CallingMethod.Current(), "Game " + GameId + " at table " + Id + " has no journal; it ends");
            EndInterrupted();
            return;
        }

        var game = new TableGame(Paths, GameId, Score, _context.Keys, _context.Settings, journaled.Deals);
        if (game.Replay(journaled, Profile, _context.Clock.GetUtcNow()) is { } refused)
        {
            Logger.Warn(CallingMethod.Current(), "Game " + GameId + " at table " + Id + " does not replay: its journal's "
                + refused.type + " of " + refused.senderId + " is refused now; it ends");
            EndInterrupted();
            return;
        }

        Game = game;
        Logger.Info(CallingMethod.Current(), "Game " + GameId + " at table " + Id + " resumes after " + journaled.Messages.Count + " messages");
    }

    private void EndInterrupted()
    {
        var record = new GameEndInfo(GameEndType.Tie,
            [new GameEndInfo.Team(0, _seats.Keys.ToDictionary(id => id, id => new GameEndInfo.GameEndPlayerDetails(id)), 0)], null);
        var write = _context.Recorder.Record(Paths, GameId, record, GameEndInfo.GameEndCause.TimeLimit, Score, [], new GameTally());
        GameId = NewGameId();
        _context.Tree.Write(write, TreeWrite.Set(Paths.CurrentGame, GameId), TreeWrite.Remove(Paths.Journal));
    }

    public static string NewGameId() => "g" + Guid.NewGuid().ToString("N")[..16];

    public static string Describe(GameServerError error) => Json.ToJson(error);
}
