/*
 * Lets a seat pick up the three cards passed to it, once until the flag is cleared. Validate
 * checks for a repeated collect, then for the sender's own three cards, then for the server's, so
 * Apply can merge the received cards without checking them again.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class CollectPressedMessageServerStateChanger : IGameServerMessageStateChanger
{
    public MessageType GetSupportedType() => MessageType.CollectPressed;

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        var senderRound = state.SenderOf(message).roundDetails;
        if (senderRound.collectedPressed)
        {
            return ServerValidation.Invalid(GameServerErrors.SenderAlreadyCollected);
        }

        if (senderRound.threeCardsSent == null)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerHasNotSentThreeCards);
        }

        return senderRound.threeCardsThatServerSent == null
            ? ServerValidation.Invalid(GameServerErrors.ServerHasNotSentThreeCards)
            : ServerValidation.Valid();
    }

    public void Apply(Message message, ServerGameState state)
    {
        var senderRound = state.SenderOf(message).roundDetails;
        senderRound.collectedPressed = true;
        // Builds a new list from both sets: a hand of 11 left after giving three cards becomes 14
        // again.
        senderRound.cards = [.. senderRound.cards!, .. senderRound.threeCardsThatServerSent!.Values];
    }
}
