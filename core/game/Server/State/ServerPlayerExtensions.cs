namespace Tovrin.DelvoraCore.Server.State;

public static class ServerPlayerExtensions
{
    /// <summary>
    /// Walks the table once in seat order from the start player's seat plus the offset and names the first player
    /// the predicate accepts (id, record, times visited); none when a whole lap finds nobody, so the walk always ends.
    /// </summary>
    public static string? GetNextPlayerThat(this OrderedDictionary<string, ServerGameStatePlayer> players, string startId,
        int seatOffset, Func<string, ServerGameStatePlayer, int, bool> predicate)
    {
        var bySeat = players.Values.OrderBy(player => player.seat).ToList();
        var visits = new int[bySeat.Count];
        var position = Modulo(seatOffset + players[startId].seat - 1, bySeat.Count);
        for (var step = 0; step < bySeat.Count; step++)
        {
            var player = bySeat[position];
            visits[position]++;
            if (predicate(player.id, player, visits[position]))
            {
                return player.id;
            }

            position = (position + 1) % bySeat.Count;
        }

        return null;
    }

    /// <summary>The players in seat order; every seat of a table is held by one player.</summary>
    public static List<ServerGameStatePlayer> BySeat(this ServerGameState state)
    {
        var bySeat = new List<ServerGameStatePlayer>(state.players.Count);
        foreach (var player in state.players.Values)
        {
            bySeat.Add(player);
        }

        bySeat.Sort(static (first, second) => first.seat.CompareTo(second.seat));
        return bySeat;
    }

    private static int Modulo(int value, int divisor) => ((value % divisor) + divisor) % divisor;
}
