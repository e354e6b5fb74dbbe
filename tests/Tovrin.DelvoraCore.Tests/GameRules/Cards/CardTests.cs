/*
 * Pins the card model: creation and validation, the shared deck, the equality and order rules, the
 * short names and the points. Card.CardFactory owns one set of deck cards, which GetCopy, AllCards
 * and idToCard expose, while CreateById, Copy and the named cards give separate but equal objects.
 * That split matters because a Phoenix's alias can be written, and a write to a deck card would be
 * seen by all its users.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Exceptions;
using Tovrin.DelvoraCore.Naming;
using Tovrin.DelvoraCore.Points;

namespace Tovrin.DelvoraCore.Tests.GameRules.Cards;

public class CardTests
{
    /// <summary>
    /// Fives count 5, tens and kings 10, the Dragon 25 and the Phoenix -25. An id is the colour
    /// followed by the value, while the four special cards use their name alone.
    /// </summary>
    [Theory]
    [InlineData(5, CardColor.Red, "red5", 5)]
    [InlineData(13, CardColor.Green, "green13", 10)]
    [InlineData(10, CardColor.Black, "black10", 10)]
    [InlineData(14, CardColor.Blue, "blue14", 0)]
    [InlineData(1, CardColor.Mahjong, "mahjong", 0)]
    [InlineData(-1, CardColor.Dogs, "dogs", 0)]
    [InlineData(16, CardColor.Phoenix, "phoenix", -25)]
    [InlineData(17, CardColor.Dragon, "dragon", 25)]
    public void Create_gives_id_and_points(int value, CardColor color, string id, int points)
    {
        var card = Card.CardFactory.Create(value, color);

        Assert.Equal(id, card.Id);
        Assert.Equal(points, card.Points);
        Assert.Null(card.Alias);
    }

    [Theory]
    [InlineData(1, CardColor.Red, "Invalid card arguments: 1 Red")]
    [InlineData(15, CardColor.Blue, "Invalid card arguments: 15 Blue")]
    [InlineData(5, CardColor.Unknown, "Invalid card arguments: 5 Unknown")]
    public void Create_refuses_what_does_not_belong_together(int value, CardColor color, string message) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => Card.CardFactory.Create(value, color)).Message);

    /// <summary>
    /// Only the Phoenix may carry an alias: 9 is accepted, 1 and 15 are not. For other cards 0 and
    /// null both count as no alias. A special colour does not have to come with its own value, as 7
    /// with Dragon or Phoenix passes, but a suit colour refuses 0 and 17.
    /// </summary>
    [Theory]
    [InlineData(16, CardColor.Phoenix, 9, true)]
    [InlineData(16, CardColor.Phoenix, 0, true)]
    [InlineData(16, CardColor.Phoenix, null, true)]
    [InlineData(16, CardColor.Phoenix, 15, false)]
    [InlineData(16, CardColor.Phoenix, 1, false)]
    [InlineData(10, CardColor.Red, 0, true)]
    [InlineData(10, CardColor.Red, 3, false)]
    [InlineData(7, CardColor.Dragon, null, true)]
    [InlineData(7, CardColor.Phoenix, 9, true)]
    [InlineData(0, CardColor.Blue, null, false)]
    [InlineData(5, CardColor.Unknown, null, false)]
    [InlineData(1, CardColor.Mahjong, 2, false)]
    [InlineData(-1, CardColor.Dogs, null, true)]
    [InlineData(17, CardColor.Dragon, 0, true)]
    [InlineData(17, CardColor.Red, null, false)]
    [InlineData(-2, CardColor.Dogs, null, false)]
    public void Validity_of_value_colour_and_alias(int value, CardColor color, int? alias, bool expected) =>
        Assert.Equal(expected, CardValidator.IsValid(value, color, alias));

    [Fact]
    public void The_deck_holds_56_shared_cards_in_a_fixed_order_worth_100_points()
    {
        var first = Card.CardFactory.GetCopy();
        var second = Card.CardFactory.GetCopy();

        // The array is new for each call, so callers may reorder it, but the cards in it are the
        // shared ones.
        Assert.NotSame(first, second);
        Assert.Equal(56, first.Length);
        Assert.All(first.Zip(second), pair => Assert.Same(pair.First, pair.Second));
        // Each colour fills 13 places from 2 to 14: black from 0, blue from 13, green from 26 and
        // red from 39. The special cards follow from 52.
        Assert.Equal(["black2", "black14", "blue2", "green2", "red2", "red14", "mahjong", "dogs", "phoenix", "dragon"],
            new[] { 0, 12, 13, 26, 39, 51, 52, 53, 54, 55 }.Select(i => first[i].Id));
        // Each colour gives 5 + 10 + 10 = 25 points, 100 for the four, and the Dragon's 25 and the
        // Phoenix's -25 cancel out.
        Assert.Equal(100, PointsCounter.Count(first));
        Assert.Equal(56, first.Select(card => card.Id).Distinct().Count());
        Assert.Same(first[54], Card.CardFactory.idToCard["phoenix"]);
    }

    [Fact]
    public void The_shared_deck_and_card_names_cannot_be_changed_through_their_lookups()
    {
        // The casts reach the mutable interfaces behind the read-only views. Writes must throw
        // there too, or one caller could swap a card or a name for the whole process.
        var deck = Assert.IsAssignableFrom<IList<Card>>(Card.CardFactory.AllCards);
        var byId = Assert.IsAssignableFrom<IDictionary<string, Card>>(Card.CardFactory.idToCard);
        var names = Assert.IsAssignableFrom<IDictionary<byte, string>>(Names.CardNames);

        Assert.Throws<NotSupportedException>(() => deck[0] = AllCards.Dragon);
        Assert.Throws<NotSupportedException>(() => byId["black2"] = AllCards.Dragon);
        Assert.Throws<NotSupportedException>(() => names[11] = "B");
        Assert.Equal("black2", Card.CardFactory.GetCopy()[0].Id);
        Assert.Equal("J", Names.SymbolFromValue(11));
    }

    [Fact]
    public void Create_by_id_copies_the_deck_card()
    {
        var card = Card.CardFactory.CreateById("red10");

        Assert.NotSame(Card.CardFactory.idToCard["red10"], card);
        Assert.Equal(Card.CardFactory.idToCard["red10"], card);
        // An unknown id throws and does not return null, so callers need no null check.
        Assert.Throws<KeyNotFoundException>(() => Card.CardFactory.CreateById("red15"));
    }

    [Fact]
    public void Named_cards_are_objects_of_their_own()
    {
        // AllCards.Green13 equals the deck's card but is another object, so looking it up by
        // reference in a dealt hand would fail.
        Assert.NotSame(Card.CardFactory.idToCard["green13"], AllCards.Green13);
        Assert.Equal(Card.CardFactory.idToCard["green13"], AllCards.Green13);
        Assert.Equal("phoenix", AllCards.Phoenix.Id);
    }

    [Fact]
    public void Id_refuses_an_unknown_colour() =>
        Assert.Equal("Unknown color value",
            Assert.Throws<UnexpectedStateException>(() => Card.CardFactory.Id(5, CardColor.Unknown)).Message);

    /// <summary>
    /// Value and colour alone treat PH5 and PH7 as the same card, which suits finding the Phoenix
    /// in a hand. Equals and CardFullComparer include the alias, so a lookup through them misses a
    /// Phoenix whose alias has changed.
    /// </summary>
    [Fact]
    public void Phoenixes_with_other_aliases_match_by_value_and_colour_but_are_not_equal()
    {
        var five = Card.CardFactory.Phoenix(5);
        var seven = Card.CardFactory.Phoenix(7);

        Assert.True(five.ValueColorEquals(seven));
        Assert.False(five.Equals(seven));
        Assert.False(five.ValueColorEquals(null));
        Assert.True(Card.ValueColorComparer.Compare(five, seven) == 0);
        Assert.True(new CardColorValueComparer().Equals(five, seven));
        Assert.False(new CardFullComparer().Equals(five, seven));
        Assert.True(new CardFullComparer().Equals(null, null));
    }

    /// <summary>
    /// A subclass with the same fields, needed to show that Equals also compares the class.
    /// </summary>
    private sealed class ClientCard(ICard other) : Card(other);

    [Fact]
    public void Equality_needs_the_same_class_and_fields_and_agrees_with_the_hash()
    {
        var red = AllCards.Red10;
        var copy = red.Copy();

        Assert.Equal(red, copy);
        // Equal cards must share a hash, or sets and dictionaries would not find a copy.
        Assert.Equal(red.GetHashCode(), copy.GetHashCode());
        Assert.False(red.Equals(new ClientCard(red)));
        Assert.False(red.Equals(null));
        Assert.True(new CardValueComparer().Equals(red, AllCards.Blue10));
        Assert.False(new CardValueComparer().Equals(red, null));
        Assert.Equal("Value: 10, Color: Red, Id: red10, Alias: ", red.ToString());
        Assert.Equal("Value: 16, Color: Phoenix, Id: phoenix, Alias: 9", Card.CardFactory.Phoenix(9).ToString());
    }

    /// <summary>
    /// Value comes first, so red 4 sorts before black 5. At equal value the orders differ:
    /// CompareTo puts black before red, ValueColorComparer red before black. Swapping one for the
    /// other changes the order of a sorted hand. ValueColorComparer places null first.
    /// </summary>
    [Fact]
    public void The_three_orders()
    {
        ICard black = AllCards.Black5;
        ICard red = AllCards.Red5;

        Assert.True(black.CompareTo(red) < 0);
        Assert.True(Card.ValueColorComparer.Compare(red, black) < 0);
        Assert.True(AllCards.Black5.Compare(AllCards.Black5, AllCards.Red5) < 0);
        Assert.True(AllCards.Red5.CompareTo(AllCards.Black5) > 0);
        Assert.True(AllCards.Red4.CompareTo((ICard)AllCards.Black5) < 0);
        Assert.True(Card.ValueColorComparer.Compare(null, red) < 0);
    }

    [Fact]
    public void The_phoenix_copy_carries_the_alias_and_the_deck_card_stays_bare()
    {
        var deckPhoenix = Card.CardFactory.idToCard["phoenix"];
        var copy = deckPhoenix.Copy();

        // Setting the alias on a copy is the way to give the Phoenix a value without touching the
        // shared deck card.
        copy.Alias = 8;

        Assert.Null(deckPhoenix.Alias);
        // The alias does not affect points: a Phoenix standing for 8 still counts -25.
        Assert.Equal(-25, Card.CardFactory.Phoenix(8).Points);
        Assert.Equal(25, Card.CardFactory.Dragon().Points);
    }

    [Theory]
    [InlineData(10, "10")]
    [InlineData(11, "J")]
    [InlineData(12, "Q")]
    [InlineData(13, "K")]
    [InlineData(14, "A")]
    [InlineData(1, "1")]
    public void Symbols_of_values(byte value, string symbol) => Assert.Equal(symbol, Names.SymbolFromValue(value));

    /// <summary>
    /// The names cover 1 to 14, so the Phoenix's 16 and the Dragon's 17 lie outside them and
    /// callers must handle those cards first.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void Symbols_outside_one_to_fourteen_fail(byte value) =>
        Assert.Equal("CardNames does not include the value: " + value,
            Assert.Throws<ArgumentException>(() => Names.SymbolFromValue(value)).Message);

    [Fact]
    public void Points_of_cards()
    {
        Assert.Equal(0, PointsCounter.Count([AllCards.Dragon, AllCards.Phoenix]));
        Assert.Equal(40, PointsCounter.Count([AllCards.Black13, AllCards.Blue13, AllCards.Red13, AllCards.Green13]));
        Assert.Equal(0, PointsCounter.Count(new List<ICard>()));
        // The four colours come in the same order as their blocks in the deck.
        Assert.Equal([CardColor.Black, CardColor.Blue, CardColor.Green, CardColor.Red], CardColors.GetFourMain());
    }
}
