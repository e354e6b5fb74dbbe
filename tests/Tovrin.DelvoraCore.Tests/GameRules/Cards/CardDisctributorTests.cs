/*
 * Checks that dealing splits the deck into four hands of 14. DistributeCards deals from the shared
 * deck by itself, while Distribute uses up a list given by the caller; both can take a Random, so
 * a seed or a fixed generator makes the result predictable.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Tests.GameRules.Cards;

public class CardDisctributorTests
{
    [Fact]
    public void A_deal_gives_four_hands_of_14_holding_every_deck_card_once()
    {
        var hands = CardDisctributor.DistributeCards();

        Assert.Equal(4, hands.Count);
        Assert.All(hands, hand => Assert.Equal(14, hand.Count));
        var dealt = hands.SelectMany(hand => hand).ToList();
        // Counting by reference shows 56 separate objects, which equality by fields could not
        // prove.
        Assert.Equal(56, dealt.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.All(dealt, card => Assert.Same(Card.CardFactory.idToCard[card.Id], card));
    }

    [Fact]
    public void A_seeded_deal_repeats_and_empties_the_given_list()
    {
        var cards = Card.CardFactory.GetCopy().ToList();

        var first = CardDisctributor.Distribute(cards, new Random(42));
        var second = CardDisctributor.DistributeCards(new Random(42));

        // Distribute removes the cards it draws from the caller's list, so a caller who still
        // needs them must pass a copy.
        Assert.Empty(cards);
        Assert.Equal(first.Select(hand => hand.Select(card => card.Id)), second.Select(hand => hand.Select(card => card.Id)));
    }

    [Fact]
    public void A_deal_draws_position_k_of_the_remaining_cards()
    {
        var cards = Card.CardFactory.GetCopy().ToList();

        // A generator that always answers 0 draws the cards in deck order.
        var hands = CardDisctributor.Distribute(cards, new ZeroRandom());

        Assert.Equal(Card.CardFactory.GetCopy().Take(14), hands[0]);
        // Hands are filled one after the other, not in turn, so the last card of the last hand is
        // number 3 * 14 + 13 = 55.
        Assert.Same(Card.CardFactory.AllCards[55], hands[3][13]);
    }

    [Theory]
    [InlineData(55)]
    [InlineData(57)]
    [InlineData(0)]
    public void A_list_that_is_not_a_deck_is_refused_whole(int count)
    {
        // The modulo repeats the first card as number 57.
        var cards = Enumerable.Range(0, count).Select(i => Card.CardFactory.AllCards[i % 56]).ToList();

        Assert.Throws<ArgumentException>(() => CardDisctributor.Distribute(cards, new Random(1)));
        // The size must be checked before the first draw, or a refused list would already have
        // lost cards.
        Assert.Equal(count, cards.Count);
    }

    private sealed class ZeroRandom : Random
    {
        /// <summary>
        /// Only this overload is replaced, so the test depends on the deal drawing its positions
        /// through Next(int).
        /// </summary>
        public override int Next(int maxValue) => 0;
    }
}
