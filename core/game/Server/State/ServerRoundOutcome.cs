namespace Tovrin.DelvoraCore.Server.State;

/// <summary>What the row of players out decides of a round: who achieved his call and which team went out one-two.</summary>
public static class ServerRoundOutcome
{
    /// <summary>The round-end move puts those still holding cards at the end of the row, so only a scored round has everyone in it.</summary>
    public static bool IsScored(this ServerRoundDetails round) => round.playersRowThatCameOut.Count == StateQueries.SeatsAtTable;

    /// <summary>A Tichu or Grand Tichu is achieved by going out first; any other caller fails it.</summary>
    public static bool IsFirstOut(this ServerRoundDetails round, string playerId) =>
        round.playersRowThatCameOut.Count > 0 && round.playersRowThatCameOut[0] == playerId;

    /// <summary>
    /// The team whose two players went out before anyone of the other team; none otherwise. The round ends as soon as
    /// a team is out whole, so partners first and second are always a one-two.
    /// </summary>
    public static int? OneTwoTeam(this ServerRoundDetails round, ServerGameState state)
    {
        var row = round.playersRowThatCameOut;
        if (row.Count < 2)
        {
            return null;
        }

        var (first, second) = (state.players[row[0]], state.players[row[1]]);
        return first.teamId == second.teamId ? first.teamId : null;
    }
}
