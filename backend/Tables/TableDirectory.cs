using System.Collections.Concurrent;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// All online tables and who sits where. Matchmaking is serialised by one lock; everything else takes only the
/// gate of the table concerned, so tables never wait for each other.
/// </summary>
public sealed class TableDirectory : IUserDeparture
{
    public const int DefaultScore = 1;
    private static readonly int[] Scores = [1, 500, 1000];

    private readonly Lock _matchmaking = new();
    private readonly ConcurrentDictionary<string, OnlineTable> _tables = new();
    private readonly TableContext _context;

    public TableDirectory(TableContext context)
    {
        _context = context;
        TableRestore.Restore(context, table => _tables[table.Id] = table);
    }

    public IEnumerable<OnlineTable> Tables => _tables.Values;

    /// <summary>The table the player sits at, or none.</summary>
    public OnlineTable? TableOf(string uid) => _tables.Values.FirstOrDefault(table => table.IsSeated(uid));

    /// <summary>Runs the work under the gate of the caller's own table; refused when he sits nowhere.</summary>
    public T AtOwnTable<T>(string uid, Func<OnlineTable, T> work)
    {
        var table = TableOf(uid) ?? throw new FunctionFailure("The caller is not seated at any table");
        lock (table.Gate)
        {
            return table.IsSeated(uid) ? work(table) : throw new FunctionFailure("The caller is not seated at any table");
        }
    }

    public void AtOwnTable(string uid, Action<OnlineTable> work) => AtOwnTable(uid, table =>
    {
        work(table);
        return true;
    });

    /// <summary>
    /// A seat at a table of that score (any score when none is asked) that has a free seat and no game, or at a new
    /// one. A friends' table is among them: its seats left to chance, and those whose invitation went unanswered, are
    /// free; a seat kept for an invited friend never is.
    /// </summary>
    public JoinTableResponse Join(string uid, int? score)
    {
        if (score is { } asked && !Scores.Contains(asked))
        {
            throw new FunctionFailure("Invalid argument: score must be 1, 500 or 1000");
        }

        lock (_matchmaking)
        {
            Exit(uid);
            foreach (var table in _tables.Values.Where(table => score is null || table.Score == score))
            {
                lock (table.Gate)
                {
                    if (!table.IsClosed && table.Game is null && table.FreeSeat() is { } seat)
                    {
                        table.Seat(uid, seat);
                        return table.Answer(uid);
                    }
                }
            }

            var created = Create(score ?? DefaultScore, false);
            lock (created.Gate)
            {
                created.Seat(uid, 1);
                return created.Answer(uid);
            }
        }
    }

    /// <summary>A private table with the creator on seat 1 and the friends' seats kept for them.</summary>
    public JoinTableResponse CreatePrivate(string uid, int score, IReadOnlyDictionary<string, byte> friendSeats)
    {
        if (!Scores.Contains(score))
        {
            throw new FunctionFailure("Invalid argument: score must be 1, 500 or 1000");
        }

        lock (_matchmaking)
        {
            Exit(uid);
            var table = Create(score, true);
            lock (table.Gate)
            {
                foreach (var (friend, seat) in friendSeats)
                {
                    table.Reserve(friend, seat);
                }

                table.Seat(uid, 1);
                return table.Answer(uid);
            }
        }
    }

    /// <summary>Seats an invitee on the seat kept for him.</summary>
    public JoinTableResponse TakeReservedSeat(string uid, string tableId)
    {
        lock (_matchmaking)
        {
            var table = _tables.GetValueOrDefault(tableId) ?? throw new FunctionFailure("The table of this invitation is gone");
            if (!table.IsSeated(uid))
            {
                Exit(uid);
            }

            lock (table.Gate)
            {
                if (table.IsSeated(uid))
                {
                    return table.Answer(uid);
                }

                var seat = table.ReservedSeatOf(uid);
                if (table.IsClosed || seat is null)
                {
                    throw new FunctionFailure("The seat of this invitation is no longer kept");
                }

                table.Seat(uid, seat.Value);
                return table.Answer(uid);
            }
        }
    }

    public void CancelReservation(string uid, string tableId)
    {
        if (_tables.GetValueOrDefault(tableId) is { } table)
        {
            lock (table.Gate)
            {
                table.CancelReservation(uid);
                if (table.IsClosed)
                {
                    _tables.TryRemove(table.Id, out _);
                }
            }
        }
    }

    /// <summary>Leaves the player's table, if any; the table goes when its last player leaves.</summary>
    public void Exit(string uid)
    {
        while (TableOf(uid) is { } table)
        {
            lock (table.Gate)
            {
                table.Unseat(uid);
                if (table.IsClosed)
                {
                    _tables.TryRemove(table.Id, out _);
                }
            }
        }
    }

    public void Tick(DateTimeOffset now)
    {
        foreach (var table in _tables.Values)
        {
            lock (table.Gate)
            {
                table.Tick(now);
                if (table.IsClosed)
                {
                    _tables.TryRemove(table.Id, out _);
                }
            }
        }
    }

    public void Leave(string uid) => Exit(uid);

    private OnlineTable Create(int score, bool isPrivate)
    {
        var table = new OnlineTable(_context, "t" + Guid.NewGuid().ToString("N")[..16], score, isPrivate, OnlineTable.NewGameId());
        table.Create();
        _tables[table.Id] = table;
        return table;
    }
}
