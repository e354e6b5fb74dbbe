/*
 * Records how many cards the sender reports keeping while he chooses what to give away. Validate
 * checks the range but does not compare the count with the hand.
 * ReadyToGiveMessageServerStateChanger later reads the stored count to decide whether he may
 * become ready.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class NumOfCardsMessageServerStateChanger : IGameServerMessageStateChanger
{
    /// <summary>
    /// A full hand is 14 and giving three leaves 11, so 11 and 14 pass while 10 and 15 are refused.
    /// </summary>
    private const int FewestKept = 11;
    private const int MostKept = 14;

    public MessageType GetSupportedType() => MessageType.NumOfCards;

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        if (!MessageBodies.TryRead<NumOfCardsMessage>(message, out var body))
        {
            return ServerValidation.Invalid(GameServerErrors.EmptyMessageValue);
        }

        var senderRound = state.SenderOf(message).roundDetails;
        // The count is frozen while the sender is ready; otherwise it could go back to 12 with the
        // ready flag still set.
        if (senderRound.readyToExchange)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerIsReadyToGive);
        }

        if (body.numOfCards is < FewestKept or > MostKept)
        {
            return ServerValidation.Invalid(GameServerErrors.NumOfCardsNotInRange(body.numOfCards));
        }

        return senderRound.continuePressed || senderRound.grandSaid
            ? ServerValidation.Valid()
            : ServerValidation.Invalid(GameServerErrors.PlayerHasNotContinuedOrSaidGrand);
    }

    public void Apply(Message message, ServerGameState state) =>
        state.SenderOf(message).roundDetails.numOfCardsUnchecked = message.GetValueAs<NumOfCardsMessage>().numOfCards;
}
