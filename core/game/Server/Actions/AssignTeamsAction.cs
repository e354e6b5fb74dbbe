/*
 * Starts a game by building two teams from the seat order, giving the round and each player fresh
 * details, clearing the end info and setting the started flag.
 */
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.Actions;

/// <summary>Seats 1 and 3 against seats 2 and 4, whatever the order of the starts.</summary>
public static class AssignTeamsAction
{
    public static void AssignTeams(ServerGameState state)
    {
        state.teams.Clear();
        state.round = new ServerRoundDetails();
        var bySeat = state.BySeat();
        state.teams.Add(new ServerGameStateTeam(bySeat[0].id, bySeat[2].id));
        state.teams.Add(new ServerGameStateTeam(bySeat[1].id, bySeat[3].id));
        foreach (var player in state.players.Values)
        {
            player.roundDetails = new ServerPlayerRoundDetails();
            // Seats 1 and 3 give 0, seats 2 and 4 give 1.
            player.teamId = (player.seat - 1) % 2;
        }

        state.gameEndInfo = null;
        state.gameStarted = true;
    }
}
