/*
 * Switches the sender's readiness for the exchange on or off. Validate needs dealt cards and a
 * readable body, then applies a different rule to each direction.
 * ThreeCardsExchangeMessageServerStateChanger accepts cards only from a sender whose flag is on.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class ReadyToGiveMessageServerStateChanger : IGameServerMessageStateChanger
{
    private const int CardsKeptWhenReady = 11;

    public MessageType GetSupportedType() => MessageType.ReadyToGive;

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        if (!state.round.hasDistributedFirst8Cards)
        {
            return ServerValidation.Invalid(GameServerErrors.CardsNotDistributedYet);
        }

        if (!MessageBodies.TryRead<ReadyToGiveMessage>(message, out var body))
        {
            return ServerValidation.Invalid(GameServerErrors.EmptyMessageValue);
        }

        // Compares the count last reported through NumOfCardsMessageServerStateChanger, not the
        // hand itself: with 12 reported the switch is refused. Withdrawing skips this rule.
        if (body.ready && state.SenderOf(message).roundDetails.numOfCardsUnchecked != CardsKeptWhenReady)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerCannotSwitchToReadyAsNumOfCardsNot11);
        }

        // Once a seat's three cards have been accepted exchangeStarted is set, and from then on a
        // seat may still become ready but not withdraw.
        return !body.ready && state.round.exchangeStarted
            ? ServerValidation.Invalid(GameServerErrors.PlayerCannotSwitchToNotReady)
            : ServerValidation.Valid();
    }

    public void Apply(Message message, ServerGameState state) =>
        state.SenderOf(message).roundDetails.readyToExchange = message.GetValueAs<ReadyToGiveMessage>().ready;
}
