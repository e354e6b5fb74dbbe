using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

/// <summary>The first rules of every act inside a trick: a game runs and it is the sender's turn.</summary>
internal static class TurnRules
{
    public static GameServerError? CheckTurn(Message message, ServerGameState state)
    {
        // Once a game is over its last current player must not act on the finished round.
        if (!state.gameStarted)
        {
            return GameServerErrors.GameNotStarted;
        }

        var currentPlayerId = state.round.currentPlayerId;
        return message.senderId == currentPlayerId ? null : GameServerErrors.NotCurrentPlayer(message.senderId, currentPlayerId);
    }
}
