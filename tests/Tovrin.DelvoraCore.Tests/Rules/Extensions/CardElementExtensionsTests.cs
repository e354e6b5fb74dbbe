/*
 * Checks the extensions that work on lists of card elements, each made of a value, a colour and an
 * alias: removing elements with or without regard to the alias, and turning elements into cards.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Tests.Extensions;

public class CardElementExtensionsTests
{
    private static readonly CardElement _phoenixAsFive = new(16, CardColor.Phoenix, 5);
    private static readonly CardElement _red10 = new(10, CardColor.Red, 0);
    private static readonly CardElement _blue3 = new(3, CardColor.Blue, 0);

    [Fact]
    public void Without_compares_the_alias_too()
    {
        var source = new List<CardElement> { _red10, _phoenixAsFive, _blue3 };
        // The phoenix here has alias 0, the one in the source alias 5. Without sees two different
        // elements and keeps it, while the comparison by value and colour removes it.
        var without = new List<CardElement> { new(16, CardColor.Phoenix, 0), new(10, CardColor.Red, 0) };

        Assert.Equal([_phoenixAsFive, _blue3], source.Without(without));
        Assert.Equal([_blue3], source.WithoutUsingCardValueColor(without));
    }

    [Fact]
    public void ToCards_keeps_the_order_and_refuses_the_first_bad_card()
    {
        var cards = new List<CardElement> { _blue3, _phoenixAsFive, _red10 }.ToCards();

        Assert.Equal(["blue3", "phoenix", "red10"], cards.Select(card => card.Id));
        Assert.Equal(5, cards[1].Alias);
        // Two elements are bad, red 1 and blue 0, and the message must name the one that comes
        // first.
        var error = Assert.Throws<InvalidCardException>(
            () => new List<CardElement> { _blue3, new(1, CardColor.Red, 0), new(0, CardColor.Blue, 0) }.ToCards());
        Assert.Equal("value: 1, alias: 0, color: Red", error.Message);
    }

    [Fact]
    public void ToCard_of_one_element_is_its_card()
    {
        Assert.Equal(AllCards.Red10, _red10.ToCard());
    }
}
