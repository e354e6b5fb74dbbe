using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// One online table: its seats, its Start presses and its current game. Every operation runs under <see cref="Gate"/>
/// and commits its tree writes before it returns, so an answer never runs ahead of what the others can see.
/// </summary>
public sealed partial class OnlineTable
{
    public const int Seats = 4;

    private readonly TableContext _context;
    private readonly Dictionary<string, byte> _seats = [];
    private readonly Dictionary<string, DateTimeOffset> _lastActivity = [];
    private readonly List<string> _startPressed = [];
    private DateTimeOffset? _filledAt;

    public OnlineTable(TableContext context, string id, int score, bool isPrivate, string gameId)
    {
        _context = context;
        Id = id;
        Score = score;
        IsPrivate = isPrivate;
        Paths = new TablePaths(id);
        GameId = gameId;
    }

    public Lock Gate { get; } = new();

    public string Id { get; }

    public int Score { get; }

    public bool IsPrivate { get; }

    public TablePaths Paths { get; }

    public string GameId { get; private set; }

    /// <summary>Set when the last player left; a closed table takes nobody.</summary>
    public bool IsClosed { get; private set; }

    public TableGame? Game { get; private set; }

    public IReadOnlyDictionary<string, byte> SeatedPlayers => _seats;

    public bool HasFreeSeat => FreeSeat() is not null;

    public bool IsSeated(string uid) => _seats.ContainsKey(uid);

    public byte? FreeSeat() =>
        Enumerable.Range(1, Seats).Select(seat => (byte)seat)
            .Where(seat => !_seats.ContainsValue(seat) && !IsReserved(seat))
            .Select(seat => (byte?)seat).FirstOrDefault();

    public JoinTableResponse Answer(string uid) =>
        new(_context.Address.Base.ToString(), Id, GameId, _seats[uid], Score);

    /// <summary>Writes the table's own nodes when it is new.</summary>
    public void Create() => _context.Tree.Write(
        TreeWrite.Set(Paths.Meta, new JsonObject { ["score"] = Score, ["private"] = IsPrivate }),
        TreeWrite.Set(Paths.CurrentGame, GameId));

    /// <summary>Seats the player, with his node written before anybody is answered.</summary>
    public void Seat(string uid, byte seat)
    {
        var writes = new List<TreeWrite> { TreeWrite.Set(Paths.Player(uid), new JsonObject { ["seat"] = seat }) };
        if (_reserved.Remove(uid))
        {
            writes.Add(TreeWrite.Remove(Paths.Reservation(uid)));
        }

        _seats[uid] = seat;
        _emptySince = null;
        Touch(uid);
        _context.Tree.Write(writes);
        if (_seats.Count == Seats)
        {
            _filledAt = _context.Clock.GetUtcNow();
        }

        _context.Documents.Update(uid, document => document["currentTable"] = new JsonObject
        {
            ["id"] = Id,
            ["databaseUrl"] = _context.Address.Base.ToString(),
            ["joined"] = DocumentTimestamps.Of(_context.Clock.GetUtcNow()),
        });
    }

    /// <summary>Takes the player off the table; a game in progress ends as left by him.</summary>
    public void Unseat(string uid)
    {
        if (!_seats.ContainsKey(uid))
        {
            return;
        }

        var requests = RequestsInvolving(uid);
        _seats.Remove(uid);

        // The game's end is committed while the leaver still sits there, so that he hears it too, as everyone does.
        if (Game is not null)
        {
            _context.Tree.Write(EndAbandoned(DelvoraCore.Server.State.GameEndInfo.GameEndCause.PlayerQuit, [uid], _seats.Keys.Append(uid)));
        }

        _startPressed.Remove(uid);
        _lastActivity.Remove(uid);
        _filledAt = null;
        _context.Tree.Write([.. requests, TreeWrite.Remove(Paths.Player(uid))]);
        CloseIfDeserted();
        ClearCurrentTable(uid);
    }

    /// <summary>A seat as the tree kept it through a restart.</summary>
    public void Restore(string uid, byte seat)
    {
        _seats[uid] = seat;
        Touch(uid);
    }

    public void Touch(string uid) => _lastActivity[uid] = _context.Clock.GetUtcNow();

    private void ClearCurrentTable(string uid)
    {
        if (_context.Documents.Get(uid)?["currentTable"]?["id"]?.GetValue<string>() == Id)
        {
            _context.Documents.Update(uid, document => document.Remove("currentTable"));
        }
    }
}
