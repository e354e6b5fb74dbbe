using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

/// <summary>An act inside a trick: its first rules are that a game runs and that it is the sender's turn.</summary>
public abstract class TurnMessageServerStateChanger : IGameServerMessageStateChanger
{
    public abstract MessageType GetSupportedType();

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        // Once a game is over its last current player must not act on the finished round.
        if (!state.gameStarted)
        {
            return ServerValidation.Invalid(GameServerErrors.GameNotStarted);
        }

        var currentPlayerId = state.round.currentPlayerId;
        return message.senderId == currentPlayerId
            ? ValidateTurn(message, state)
            : ServerValidation.Invalid(GameServerErrors.NotCurrentPlayer(message.senderId, currentPlayerId));
    }

    public abstract void Apply(Message message, ServerGameState state);

    /// <summary>The rules of the act itself, once it is known to be the sender's turn in a running game.</summary>
    protected abstract ServerValidation ValidateTurn(Message message, ServerGameState state);
}
