namespace Tovrin.Delvora.Backend.Tables;

public sealed partial class OnlineTable
{
    /// <summary>
    /// The table's clocks: a turn or exchange that ran out ends the game; a seat silent for too long leaves; a full
    /// table whose players do not all press Start in time loses those who did not; seats kept too long are given up.
    /// </summary>
    public List<string> Tick(DateTimeOffset now)
    {
        EndIfOutOfTime(now);
        var leaving = _lastActivity.Where(seat => now - seat.Value > _context.Settings.SeatInactivityLimit).Select(seat => seat.Key).ToList();
        if (Game is null && _filledAt is { } filled && now - filled > _context.Settings.StartWaitLimit)
        {
            leaving.AddRange(_seats.Keys.Where(uid => !_startPressed.Contains(uid)));
        }

        var left = leaving.Distinct().ToList();
        foreach (var uid in left)
        {
            Unseat(uid);
        }

        EndReservations(now);

        return left;
    }

    /// <summary>Time left in milliseconds of each player on the clock, the current actor first.</summary>
    public Dictionary<string, long> TimeLeft(DateTimeOffset now) => Game?.TimeLeft(now) ?? [];
}
