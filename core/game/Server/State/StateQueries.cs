namespace Tovrin.DelvoraCore.Server.State;

/// <summary>The guards of the server's own moves; each only reads the state.</summary>
public static class StateQueries
{
    public const int SeatsAtTable = 4;

    public static bool ShouldAssignTeams(this ServerGameState state) =>
        !state.gameStarted && state.players.Count == SeatsAtTable && state.players.Values.All(player => player.startPressed);

    public static bool ShouldDistributeFirst8(this ServerGameState state) =>
        state.gameStarted && state.players.Values.All(player => player.startPressed) && !state.round.hasDistributedFirst8Cards;

    public static bool ShouldMakeThe3CardExchange(this ServerGameState state) =>
        !state.round.threeCardsSentByServer && state.players.Values.All(player => player.roundDetails.threeCardsSent != null);

    public static bool ShouldNotifyFirstPlayer(this ServerGameState state) =>
        state.threeCardsCollectedByAll && !state.round.notifiedFirstPlayer;

    public static bool HasRoundEnded(this ServerGameState state) =>
        state.gameStarted && state.round.notifiedFirstPlayer &&
        state.teams.Any(team => team.playerIds.All(id => !state.players[id].HoldsCards));
}
