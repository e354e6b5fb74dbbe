/*
 * Takes the three cards that a ready sender gives away, one to each other seat. Validate checks
 * the receivers, then the cards, then whether the sender has already given and still holds them.
 * Apply keeps the cards in the sender's round details and removes them from his hand; it does not
 * touch the receivers' hands. CollectPressedMessageServerStateChanger later requires this record
 * before the sender may collect.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class ThreeCardsExchangeMessageServerStateChanger : IGameServerMessageStateChanger
{
    private const int CardsGiven = 3;

    public MessageType GetSupportedType() => MessageType.ThreeCardsExchange;

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        var sender = state.SenderOf(message);
        if (!sender.roundDetails.readyToExchange)
        {
            return ServerValidation.Invalid(GameServerErrors.ExchangeCannotHappenAsPlayerNotReady);
        }

        if (!MessageBodies.TryRead<CardExchangeMessageBody>(message, out var body) || body.userIdToCard == null)
        {
            return ServerValidation.Invalid(GameServerErrors.ExchangeCardsObjIsNull);
        }

        var receiverToCard = body.userIdToCard;
        // Each card goes to one of the three others; a sender naming himself would leave one of them without a card.
        if (receiverToCard.Keys.Any(receiverId => receiverId == sender.id || !state.IsSeated(receiverId)))
        {
            return ServerValidation.Invalid(GameServerErrors.ExchangeContainsUnknownPlayerId);
        }

        // Nulls are refused before the validator and the hand lookup see the cards.
        if (receiverToCard.Values.Any(card => card == null))
        {
            return ServerValidation.Invalid(GameServerErrors.ExchangeContainsNullValueForACard);
        }

        // The keys are unique and name only other seats, so at a table of four exactly three
        // entries mean one card for each of the others.
        if (receiverToCard.Count != CardsGiven)
        {
            return ServerValidation.Invalid(GameServerErrors.ExchangeDoesNotContain3Cards(receiverToCard.Count));
        }

        if (!receiverToCard.Values.All(CardValidator.IsValid))
        {
            return ServerValidation.Invalid(GameServerErrors.InvalidCard);
        }

        // One card promised to two receivers leaves two distinct values instead of three. Without
        // this check both entries would match the same card in the hand.
        if (receiverToCard.Values.Distinct().Count() != CardsGiven)
        {
            return ServerValidation.Invalid(GameServerErrors.DuplicateCards);
        }

        if (sender.roundDetails.threeCardsSent != null)
        {
            return ServerValidation.Invalid(GameServerErrors.SenderHasAlreadySentThreeCards);
        }

        // A hand that is not there counts as empty, so the sender is refused instead of the lookup
        // failing.
        var hand = sender.roundDetails.cards ?? [];
        return receiverToCard.Values.All(hand.Contains)
            ? ServerValidation.Valid()
            : ServerValidation.Invalid(GameServerErrors.PlayerSentCardsThatAreNotInHisPossession(
                "Sender sent a card that is not in his current cards"));
    }

    public void Apply(Message message, ServerGameState state)
    {
        var senderRound = state.SenderOf(message).roundDetails;
        var receiverToCard = message.GetValueAs<CardExchangeMessageBody>().userIdToCard!;
        // From here ReadyToGiveMessageServerStateChanger refuses a seat that wants to withdraw its
        // readiness.
        state.round.exchangeStarted = true;
        // Being non-null also marks the cards as sent, which makes Validate refuse a second
        // exchange.
        senderRound.threeCardsSent = receiverToCard;
        senderRound.cards = senderRound.cards!.Without(receiverToCard.Values.ToList());
    }
}
