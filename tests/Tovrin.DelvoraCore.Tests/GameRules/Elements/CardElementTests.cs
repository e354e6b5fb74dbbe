/*
 * Checks CardElement, the form in which a card travels, together with the validator that guards
 * its way back to a card. FromCard turns a card into an element, JSON carries it, and ToCard
 * validates it before building the card again. The alias is the delicate part: a card may have
 * none, an element writes that as 0, and the two equality rules differ in whether it counts.
 */
using Tovrin.Common;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Tests.GameRules.Elements;

public class CardElementTests
{
    [Fact]
    public void A_phoenix_played_as_a_nine_travels_with_its_alias_and_comes_back_with_it()
    {
        var phoenix = Card.CardFactory.Phoenix(9);

        var element = CardElement.FromCard(phoenix);

        // The value stays 16 although the Phoenix was played as a nine; the 9 travels in the alias
        // alone.
        RecordJson.AssertTravelsAs("{\"value\":16,\"alias\":9,\"color\":6}", element);
        var card = CardElement.ToCard(Json.FromJson<CardElement>(Json.ToJson(element)));
        Assert.Equal((16, 9, CardColor.Phoenix, "phoenix", -25), (card.Value, card.Alias, card.Color, card.Id, card.Points));
    }

    /// <summary>
    /// Absence of an alias is null on the card and 0 on the element, and the conversion has to
    /// translate in both directions, or a plain Phoenix would come back played as 0.
    /// </summary>
    [Fact]
    public void A_card_without_alias_travels_with_alias_zero_and_comes_back_without()
    {
        var element = CardElement.FromCard(AllCards.Red10);
        var phoenix = CardElement.ToICard(new CardElement(16, CardColor.Phoenix, 0));

        Assert.Equal(0, element.alias);
        Assert.Equal(AllCards.Red10, CardElement.ToCard(element));
        Assert.Null(phoenix.Alias);
    }

    /// <summary>
    /// Each case breaks one rule: value 1 in a plain colour, an alias on a card other than the
    /// Phoenix, an alias of 15, value 0, and a colour that is not in the deck.
    /// </summary>
    [Theory]
    [InlineData(1, CardColor.Red, 0, "value: 1, alias: 0, color: Red")]
    [InlineData(10, CardColor.Red, 3, "value: 10, alias: 3, color: Red")]
    [InlineData(16, CardColor.Phoenix, 15, "value: 16, alias: 15, color: Phoenix")]
    [InlineData(0, CardColor.Blue, 0, "value: 0, alias: 0, color: Blue")]
    [InlineData(5, CardColor.Unknown, 0, "value: 5, alias: 0, color: Unknown")]
    public void A_card_the_rules_do_not_know_is_refused_with_its_text(int value, CardColor color, int alias, string text)
    {
        var element = new CardElement(value, color, alias);

        Assert.False(CardValidator.IsValid(element));
        Assert.Equal(text, Assert.Throws<InvalidCardException>(() => CardValidator.Validate(element)).Message);
        // ToCard refuses with the same exception and text as the validator, so a caller need not
        // validate first to be protected from a bad element.
        Assert.Equal(text, Assert.Throws<InvalidCardException>(() => CardElement.ToCard(element)).Message);
    }

    [Theory]
    [InlineData(16, CardColor.Phoenix, 9)]
    [InlineData(16, CardColor.Phoenix, 0)]
    [InlineData(1, CardColor.Mahjong, 0)]
    [InlineData(-1, CardColor.Dogs, 0)]
    [InlineData(17, CardColor.Dragon, 0)]
    [InlineData(14, CardColor.Green, 0)]
    public void The_cards_of_the_deck_pass(int value, CardColor color, int alias)
    {
        Assert.True(CardValidator.IsValid(new CardElement(value, color, alias)));
    }

    /// <summary>
    /// The two flags are the expected answers for full equality and for value with colour. The
    /// Phoenix pair separates them: aliases 5 and 0 make the elements unequal, yet they remain the
    /// same card.
    /// </summary>
    public static TheoryData<CardElement, CardElement, bool, bool> EqualityCases => new()
    {
        { new(10, CardColor.Red, 0), new(10, CardColor.Red, 0), true, true },
        { new(16, CardColor.Phoenix, 5), new(16, CardColor.Phoenix, 0), false, true },
        { new(10, CardColor.Red, 0), new(10, CardColor.Blue, 0), false, false },
        { new(10, CardColor.Red, 0), new(11, CardColor.Red, 0), false, false },
    };

    [Theory]
    [MemberData(nameof(EqualityCases))]
    public void Elements_are_equal_by_all_members_or_by_value_and_colour(
        CardElement x, CardElement y, bool equal, bool valueColorEqual)
    {
        Assert.Equal(equal, x.Equals(y));
        Assert.Equal(equal, x.Equals((object)y));
        // An element also acts as a comparer for two others, and this must agree with its own
        // Equals.
        Assert.Equal(equal, x.Equals(x, y));
        Assert.Equal(valueColorEqual, CardElement.ValueColorComparer.Equals(x, y));
        // Hash codes have to agree for equal elements only; unequal ones may collide, so nothing
        // is asserted for them.
        if (equal)
        {
            Assert.Equal(x.GetHashCode(), y.GetHashCode());
        }

        if (valueColorEqual)
        {
            Assert.Equal(CardElement.ValueColorComparer.GetHashCode(x), CardElement.ValueColorComparer.GetHashCode(y));
        }
    }

    [Fact]
    public void Absent_elements_and_other_objects_are_never_equal()
    {
        var element = new CardElement(10, CardColor.Red, 0);

        Assert.False(element.Equals(null));
        Assert.False(element.Equals("value: 10"));
        Assert.False(element.Equals(null, element));
        // Two absent elements count as equal to each other, while one absent element equals no
        // present one.
        Assert.True(element.Equals((CardElement?)null, null));
        Assert.False(CardElement.ValueColorComparer.Equals(element, null));
        Assert.Equal(0, element.GetHashCode(null));
        Assert.Equal(0, CardElement.ValueColorComparer.GetHashCode(null!));
        // Multiplication binds tighter than ^, so value 10 and alias 0 give 3970, times 397 gives
        // 1576090, and colour 2 turns that into 1576088.
        Assert.Equal(((10 * 397) ^ 0) * 397 ^ 2, element.GetHashCode());
    }
}
