/*
 * Checks and applies the cards that the current player puts on the table. The base class checks
 * the running game and the turn; ValidateTurn then tests the wish, the cards, their ownership and
 * finally the play they form. Apply takes the cards from the hand, updates the wish, the current
 * play and the points, and moves the turn on. Both steps use Classify, which reads the cards
 * against the wish and the current play, so the order of updates in Apply matters.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class PlayMessageServerStateChanger : TurnMessageServerStateChanger
{
    private const int LowestWish = 2;
    private const int HighestWish = 14;
    private const int MahjongValue = 1;

    public override MessageType GetSupportedType() => MessageType.Play;

    protected override ServerValidation ValidateTurn(Message message, ServerGameState state)
    {
        var round = state.round;
        if (round.isDragonToGiveBeingDecided)
        {
            return ServerValidation.Invalid(GameServerErrors.CannotPlayWhenDragonReceiverIsBeingDecided);
        }

        if (!MessageBodies.TryRead<PlayMessage>(message, out var body))
        {
            return ServerValidation.Invalid(GameServerErrors.PlayIsNotValid);
        }

        // A missing card list is treated as an empty one, so it passes through the same checks and
        // is left for Classify to judge.
        var elements = body.cardsPlayed ?? [];
        if (body.mustNumber is { } wish)
        {
            if (wish is < LowestWish or > HighestWish)
            {
                return ServerValidation.Invalid(GameServerErrors.MustNumberOutOfValidRange);
            }

            // All is true for an empty list, so a wish sent without cards is refused here too.
            // Null cards are not rejected until the next check, hence the null-conditional access.
            if (elements.All(card => card?.value != MahjongValue))
            {
                return ServerValidation.Invalid(GameServerErrors.MustNumberDefinedWithoutMahjong);
            }
        }

        // Runs before the duplicate and hand checks, so that those compare only non-null cards
        // that passed the validator.
        if (!elements.All(card => card != null && CardValidator.IsValid(card)))
        {
            return ServerValidation.Invalid(GameServerErrors.InvalidCard);
        }

        // The same card sent twice gives one distinct card against a count of two. Without this
        // check both copies would match the single card in the hand.
        if (elements.Distinct(CardElement.ValueColorComparer).Count() < elements.Count)
        {
            return ServerValidation.Invalid(GameServerErrors.DuplicateCards);
        }

        var hand = state.SenderOf(message).roundDetails.cards ?? [];
        var missing = elements.FirstOrDefault(card => !hand.Contains(card, CardElement.ValueColorComparer));
        if (missing != null)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerSentCardsThatAreNotInHisPossession(
                "The sender does not contain a card from the ones that he has. He sent : " + missing +
                "\nBut he holds the following cards: " + hand.ToStr()));
        }

        // Uses the wish already standing in the round; a wish made by this message takes effect
        // only in Apply.
        var play = Classify(elements, round.mustNumber, round.currentPlay);
        if (!play.IsValid)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayIsNotValid);
        }

        // After announcing a bomb the player is bound to it, so even a play that would beat the
        // table is refused unless it is a bomb.
        if (state.SenderOf(message).roundDetails.willThrowBomb && !play.IsBomb)
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerShouldThrowBomb(play));
        }

        var current = round.currentPlay;
        // An empty table or the Dogs leave nothing to beat, so here a valid play is enough.
        if (current.IsEmpty || current.IsDogs || PlayBeater.Instance.DoesBeatPlay(play, current.ToPlayInfo()))
        {
            return ServerValidation.Valid();
        }

        return ServerValidation.Invalid(GameServerErrors.CannotBeatCurrentPlay(
            "Play received cannot beat current play.\nReceived: " + play + "\nCurrent: " + current.ToPlayInfo()));
    }

    public override void Apply(Message message, ServerGameState state)
    {
        var body = message.GetValueAs<PlayMessage>();
        var elements = body.cardsPlayed ?? [];
        var round = state.round;
        var sender = state.SenderOf(message);

        round.noOnehasPlayedYet = false;
        // The announcement is cleared on both the round and the sender, because
        // PassMessageServerStateChanger refuses a pass while the sender's flag is set.
        round.willThrowBomb = false;
        sender.roundDetails.willThrowBomb = false;

        sender.roundDetails.cards = sender.roundDetails.cards!.WithoutUsingCardValueColor(elements);
        // Checked after the cards are removed, so that a player who has just played his last card
        // is added to the row of those who are out.
        if (!sender.HoldsCards)
        {
            round.playersRowThatCameOut.Add(sender.id);
        }

        // The new wish is stored before Classify runs, so the play is read with it. The cast to
        // byte fits because Validate limited the wish to 2 through 14.
        if (body.mustNumber is { } wish && elements.Any(card => card.color == CardColor.Mahjong))
        {
            round.mustNumber = (byte)wish;
        }

        // Has to run before currentPlay is replaced, since the cards are read against the play
        // they are meant to beat.
        var play = Classify(elements, round.mustNumber, round.currentPlay);
        // A play of the wished value closes the wish, as every seat's model sees it.
        round.mustNumber = play.MustNumber;
        round.currentPlay = play.ToServerPlayInfo();
        round.startedPlayer = sender.id;
        round.turnPoints += play.Points;
        // Comes last, so that the turn moves on from a state that already has the new play and the
        // shortened hand.
        state.MoveTurnOnFrom(sender.id);
    }

    /// <summary>
    /// A play whose cards the rules cannot read (a straight or full house whose Phoenix names no value) is no valid play.
    /// </summary>
    private static IPlayInfo Classify(List<CardElement> elements, byte wish, ServerPlayInfo current)
    {
        // The card conversion is inside the try as well, so a failure there also becomes an
        // invalid play instead of an exception out of Validate.
        try
        {
            return PlayAnalyzer.FindPlayInfo(elements.ToCards(), wish, current.ToPlayInfo());
        }
        catch (Exception)
        {
            return PlayInfo.CreateInvalid();
        }
    }
}
