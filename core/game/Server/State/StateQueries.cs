/*
 * Answers which of the server's moves is due: assigning teams, dealing, exchanging cards, naming
 * the first player or ending the round. Most guards pair a readiness check with a flag for work
 * already done, so a move must set its flag or it will be asked for again.
 */
namespace Tovrin.DelvoraCore.Server.State;

/// <summary>The guards of the server's own moves; each only reads the state.</summary>
/// <remarks>Asked after every message: loops over the players, so that no enumerator or closure is made.</remarks>
public static class StateQueries
{
    public const int SeatsAtTable = 4;

    /// <summary>
    /// The count is needed because AllPressedStart is also true with fewer players, even with none.
    /// </summary>
    public static bool ShouldAssignTeams(this ServerGameState state) =>
        !state.gameStarted && state.players.Count == SeatsAtTable && state.AllPressedStart();

    public static bool ShouldDistributeFirst8(this ServerGameState state) =>
        state.gameStarted && state.AllPressedStart() && !state.round.hasDistributedFirst8Cards;

    public static bool ShouldMakeThe3CardExchange(this ServerGameState state)
    {
        if (state.round.threeCardsSentByServer)
        {
            return false;
        }

        foreach (var player in state.players.Values)
        {
            if (player.roundDetails.threeCardsSent == null)
            {
                return false;
            }
        }

        return true;
    }

    public static bool ShouldNotifyFirstPlayer(this ServerGameState state) =>
        state.threeCardsCollectedByAll && !state.round.notifiedFirstPlayer;

    /// <summary>
    /// Ends the round once either team has no cards left: with hands of 0 and 0 against 5 and 3 it
    /// is over, with 0 and 2 against 0 and 3 it is not.
    /// </summary>
    public static bool HasRoundEnded(this ServerGameState state)
    {
        // Undealt hands count as empty, so without this check a round could seem over before its
        // first play.
        if (!state.gameStarted || !state.round.notifiedFirstPlayer)
        {
            return false;
        }

        foreach (var team in state.teams)
        {
            if (!AnyHoldsCards(state, team))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AllPressedStart(this ServerGameState state)
    {
        foreach (var player in state.players.Values)
        {
            if (!player.startPressed)
            {
                return false;
            }
        }

        return true;
    }

    private static bool AnyHoldsCards(ServerGameState state, ServerGameStateTeam team)
    {
        foreach (var id in team.playerIds)
        {
            if (state.players[id].HoldsCards)
            {
                return true;
            }
        }

        return false;
    }
}
