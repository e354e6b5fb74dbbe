using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.DelvoraCore.Server.State;

public static class ServerGameStateExtensions
{
    /// <summary>The sender's record; the core has already made sure that the sender is seated.</summary>
    public static ServerGameStatePlayer SenderOf(this ServerGameState state, Message message) => state.players[message.senderId!];

    public static bool IsSeated(this ServerGameState state, string? playerId) => playerId != null && state.players.ContainsKey(playerId);

    /// <summary>The player takes the trick on the table: its points are his and the next trick starts empty, keeping the wish.</summary>
    public static void GiveTrickTo(this ServerGameState state, string playerId)
    {
        var round = state.round;
        state.players[playerId].roundDetails.pointsEarned += round.turnPoints;
        round.turnPoints = 0;
        round.currentPlay = ServerPlayInfo.CreateEmpty(round.mustNumber);
    }

    /// <summary>
    /// The turn passes on after the actor played or passed; a finished trick goes to its taker, except that a play
    /// ending the round leaves its trick on the table for the round's end, which gives a Dragon's to an opponent.
    /// </summary>
    public static void MoveTurnOnFrom(this ServerGameState state, string actorId)
    {
        var next = ServerNextPlayerUtils.FindNextPlayer(state, actorId);
        state.round.currentPlayerId = next.NextPlayer.id;
        var taker = next.WhoShouldEarnCards;
        if (taker != null && !state.HasRoundEnded())
        {
            state.GiveTrickTo(taker.id);
        }
    }
}
