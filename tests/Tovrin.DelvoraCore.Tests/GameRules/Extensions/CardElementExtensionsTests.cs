/*
 * Checks removing card elements from a list and turning elements into cards. Three shared elements
 * feed the tests, and the Phoenix standing for 5 tells its value, 16, apart from its alias, 5.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Tests.GameRules.Extensions;

public class CardElementExtensionsTests
{
    private static readonly CardElement PhoenixAsFive = new(16, CardColor.Phoenix, 5);
    private static readonly CardElement Red10 = new(10, CardColor.Red, 0);
    private static readonly CardElement Blue3 = new(3, CardColor.Blue, 0);

    [Fact]
    public void Without_compares_the_alias_too()
    {
        var source = new List<CardElement> { Red10, PhoenixAsFive, Blue3 };
        // The Phoenix here has alias 0 and the held one alias 5: Without therefore keeps it, while
        // the comparison by value and colour removes it.
        var without = new List<CardElement> { new(16, CardColor.Phoenix, 0), new(10, CardColor.Red, 0) };

        Assert.Equal([PhoenixAsFive, Blue3], source.Without(without));
        Assert.Equal([Blue3], source.WithoutUsingCardValueColor(without));
    }

    [Fact]
    public void ToCards_keeps_the_order_and_refuses_the_first_bad_card()
    {
        var cards = new List<CardElement> { Blue3, PhoenixAsFive, Red10 }.ToCards();

        Assert.Equal(["blue3", "phoenix", "red10"], cards.Select(card => card.Id));
        Assert.Equal(5, cards[1].Alias);
        // Two elements are bad, red 1 and blue 0; the message must name red 1, the earlier one.
        var error = Assert.Throws<InvalidCardException>(
            () => new List<CardElement> { Blue3, new(1, CardColor.Red, 0), new(0, CardColor.Blue, 0) }.ToCards());
        Assert.Equal("value: 1, alias: 0, color: Red", error.Message);
    }

    [Fact]
    public void ToCard_of_one_element_is_its_card()
    {
        Assert.Equal(AllCards.Red10, Red10.ToCard());
    }
}
