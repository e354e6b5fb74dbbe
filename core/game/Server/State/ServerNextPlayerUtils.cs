using Tovrin.DelvoraCore.Analyzers;

namespace Tovrin.DelvoraCore.Server.State;

public static class ServerNextPlayerUtils
{
    /// <summary>Who acts next, and who takes the trick now, after the actor played or passed.</summary>
    public static NextPlayerAnalyzingInfo<ServerGameStatePlayer> FindNextPlayer(ServerGameState state, string actorId) =>
        NextPlayerAnalyzer.FindNextPlayer(
            state.players[actorId],
            state.players[state.round.startedPlayer!],
            state.round.currentPlay.ToPlayInfo(),
            static player => player.NumOfCards,
            (player, seats) => AtPlaceInSeatOrder(state, (player.seat - 1 + seats) % state.players.Count),
            player => state.players.Values.Where(other => other.teamId != player.teamId).ToList());

    // The player a sorted copy of the table would hold at the place: counted on the four seats at every play and
    // pass instead.
    private static ServerGameStatePlayer AtPlaceInSeatOrder(ServerGameState state, int place)
    {
        foreach (var player in state.players.Values)
        {
            if (PlaceInSeatOrder(state, player) == place)
            {
                return player;
            }
        }

        throw new InvalidOperationException("No player sits at place " + place + " of the table");
    }

    private static int PlaceInSeatOrder(ServerGameState state, ServerGameStatePlayer player)
    {
        var place = 0;
        foreach (var other in state.players.Values)
        {
            if (other.seat < player.seat)
            {
                place++;
            }
        }

        return place;
    }
}
