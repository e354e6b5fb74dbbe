/*
 * Checks the card list helpers, the list extensions and the card searcher against hands written as
 * short text such as "r5 k9 PH". TestCards.Parse turns each text into a card list, the helper
 * under test runs on it, and the result is compared with a second parsed list or a literal. List
 * comparisons go card by card, so the order of the surviving cards is part of what is checked.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Tests.GameRules.Cards.Utilities;

public class CardListUtilitiesTests
{
    /// <summary>
    /// Colour counts as well as value: taking "b5 DR" from "r5 k5 DR" removes the Dragon but leaves
    /// both fives, since neither is b5. The alias does not count, so a plain PH removes PH7.
    /// </summary>
    [Theory]
    [InlineData("r5 PH7", "PH", "r5")]
    [InlineData("r5 k5", "k5", "r5")]
    [InlineData("r5 k5 DR", "b5 DR", "r5 k5")]
    public void Subtract_matches_by_value_and_colour(string minuend, string subtrahend, string expected) =>
        Assert.Equal(TestCards.Parse(expected), CardListUtilities.Subtract(TestCards.Parse(minuend), TestCards.Parse(subtrahend)));

    /// <summary>
    /// An empty list answers false to both questions, while a single card answers true to both.
    /// </summary>
    [Theory]
    [InlineData("", false, false)]
    [InlineData("r5", true, true)]
    [InlineData("r5 r9", true, false)]
    [InlineData("r5 k5", false, true)]
    public void Same_colour_and_same_value(string cards, bool sameColor, bool sameValue)
    {
        Assert.Equal(sameColor, CardListUtilities.AreSameColor(TestCards.Parse(cards)));
        Assert.Equal(sameValue, CardListUtilities.AreSameValue(TestCards.Parse(cards)));
    }

    [Fact]
    public void Value_to_cards_keeps_first_occurrence_order_and_the_count_floor()
    {
        var cards = TestCards.Parse("r5 k9 b5 PH");

        // With a minimum of two cards per value, 5 survives through r5 and b5, while 9 and the
        // Phoenix, held under 16, have one card each and drop out.
        var pairs = CardListUtilities.CollectValueToCardList(cards, 4.5f, 2);
        var all = new CardListUtilizer().CollectValueToCardList(cards, 4.5f, 1);

        Assert.Equal([5], pairs.Keys);
        Assert.Equal(TestCards.Parse("r5 b5"), pairs[5]);
        Assert.Equal([5, 9, 16], all.Keys);
        // The value limit is exclusive: the Phoenix has value 16, and 16 is not above 16, so
        // nothing is left.
        Assert.Empty(CardListUtilities.CollectValueToCardList(cards, 16f, 1));
    }

    [Fact]
    public void Searches_and_counters()
    {
        var cards = TestCards.Parse("r5 k9 b5 PH MJ");

        Assert.True(CardListUtilities.ContainPhoenix(cards));
        Assert.True(CardListUtilities.ContainsValue(cards, 9));
        Assert.True(CardListUtilities.ContainAny(cards, [2, 9]));
        Assert.False(CardListUtilities.ContainAny(cards, [2, 3]));
        Assert.Equal(9, CardListUtilities.MaxIgnoringPhoenix(cards));
        Assert.Equal(new Dictionary<int, int> { [5] = 2, [9] = 1, [16] = 1, [1] = 1 }, CardListUtilities.CollectToCounters(cards));
        // Dictionary equality ignores order, so the keys are compared again as a sequence to pin
        // the order of first occurrence.
        Assert.Equal([5, 9, 16, 1], CardListUtilities.CollectToCounters(cards).Keys);
        Assert.True(CardSearcher.Contain(cards, "mahjong"));
        Assert.False(CardSearcher.Contain(cards, (byte)14));
        // A hand holding just the Phoenix has no value left to take a maximum of, which ends in an
        // exception and not in a default number.
        Assert.Throws<InvalidOperationException>(() => CardListUtilities.MaxIgnoringPhoenix(TestCards.Parse("PH")));
    }

    [Fact]
    public void List_extensions_filter_without_changing_the_input()
    {
        var cards = TestCards.Parse("r5 DO PH DR MJ r9 k9");

        Assert.Equal(TestCards.Parse("r5 r9 k9"), cards.WithoutSpecialCards());
        Assert.Equal(TestCards.Parse("r5 PH DR MJ r9 k9"), cards.WithoutDogs());
        Assert.Equal(TestCards.Parse("r5 DO DR MJ r9 k9"), cards.WithoutPhoenix());
        Assert.Equal(TestCards.Parse("r5 r9"), cards.FilteredBy(CardColor.Red));
        Assert.Equal(TestCards.Parse("r5 r9"), new CardListFilter().ApplyFilter(cards, CardColor.Red));
        Assert.Equal(TestCards.Parse("DO PH DR MJ k9"), cards.Without(TestCards.Parse("r5 r9")));
        Assert.Equal(7, cards.Count);
        Assert.True(cards.NotAnyIn(TestCards.Parse("b5 b9")));
        // PH7 is found although the Phoenix in the hand carries no alias, whereas b5 and b9 above
        // miss r5 and r9 by colour.
        Assert.False(cards.NotAnyIn(TestCards.Parse("PH7")));
        Assert.True(cards.IncludesPhoenix() && cards.IncludesMahjong() && cards.IncludesDogs() && cards.Includes(17));
        Assert.True(new List<int> { 3, 16 }.IncludesPhoenix());
        Assert.Equal("[red5, phoenix]", TestCards.Parse("r5 PH").ToStrShort());
        Assert.Equal("[]", new List<ICard>().ToStrShort());
        // The bound is strict: the list with maximum 9 is dropped and the one with maximum 10
        // stays.
        Assert.Equal([TestCards.Parse("r9 k10")],
            new List<List<ICard>> { TestCards.Parse("r5 k9"), TestCards.Parse("r9 k10") }.WhereMaxGreaterThan(9));
    }
}
