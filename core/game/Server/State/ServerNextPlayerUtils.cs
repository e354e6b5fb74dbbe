using Tovrin.DelvoraCore.Analyzers;

namespace Tovrin.DelvoraCore.Server.State;

public static class ServerNextPlayerUtils
{
    /// <summary>Who acts next, and who takes the trick now, after the actor played or passed.</summary>
    public static NextPlayerAnalyzingInfo<ServerGameStatePlayer> FindNextPlayer(ServerGameState state, string actorId)
    {
        var bySeat = state.BySeat();
        return NextPlayerAnalyzer.FindNextPlayer(
            state.players[actorId],
            state.players[state.round.startedPlayer!],
            state.round.currentPlay.ToPlayInfo(),
            player => player.NumOfCards,
            (player, seats) => bySeat[(player.seat - 1 + seats) % bySeat.Count],
            player => state.players.Values.Where(other => other.teamId != player.teamId).ToList());
    }
}
