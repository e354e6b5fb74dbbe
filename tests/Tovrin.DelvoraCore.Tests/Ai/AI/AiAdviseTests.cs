/*
 * Checks how a piece of advice is built by its factory methods and how it is written as text. The
 * long text always has the same labels, whatever the kind of advice, and the short one goes
 * straight from the type to the cards to give.
 */
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Tests.Game.Gaming;

namespace Tovrin.DelvoraCore.Tests.Ai.AI;

public class AiAdviseTests
{
    /// <summary>
    /// A wish of 0 means none and becomes null. An empty list of cards does not count as a play.
    /// </summary>
    [Fact]
    public void A_play_names_a_wish_only_when_there_is_one()
    {
        var cards = TestCards.Parse("b5");

        Assert.Null(AiAdvise.ShouldPlay(cards, 0).MustNumber);
        Assert.Equal(5, AiAdvise.ShouldPlay(cards, 5).MustNumber);
        Assert.False(AiAdvise.ShouldPlay(new List<ICard>()).PlayCards);
        Assert.True(AiAdvise.ShouldPlay(TestCards.One("r7")).PlayCards);
    }

    /// <summary>
    /// The advice holds the caller's own list, not a copy, so a card added later shows up in it.
    /// </summary>
    [Fact]
    public void The_advice_keeps_the_list_it_was_given()
    {
        var cards = TestCards.Parse("b5");
        var advice = AiAdvise.ShouldPlay(cards);

        cards.Add(TestCards.One("r5"));

        Assert.Equal(2, advice.CardsToPlay!.Count);
    }

    /// <summary>
    /// An unset field keeps its label with nothing behind it, and the cards to play appear as a
    /// type name only.
    /// </summary>
    [Theory]
    [InlineData("pass", "Type: Pass, PlayCards: False, ToSendDragonPlayerId: , CardsToPlay: , MustNumber: , ThreeCardsToGive: ")]
    [InlineData("dragon", "Type: GiveDragon, PlayCards: False, ToSendDragonPlayerId: p2, CardsToPlay: , MustNumber: , ThreeCardsToGive: ")]
    [InlineData("wish", "Type: Play, PlayCards: True, ToSendDragonPlayerId: , CardsToPlay: List<ICard>, MustNumber: 5, ThreeCardsToGive: ")]
    public void The_long_text_writes_six_labelled_fields(string kind, string expected)
    {
        var advice = kind switch
        {
            "pass" => AiAdvise.ShouldPass(),
            "dragon" => AiAdvise.ShouldGiveDragon("p2"),
            _ => AiAdvise.ShouldPlay(TestCards.Parse("MJ"), 5),
        };

        Assert.Equal(expected, advice.ToString());
    }

    [Fact]
    public void The_cards_to_give_are_written_one_line_each()
    {
        var gifts = new[] { "p2", "p3", "p4" }.Select(id => KeyValuePair.Create(id, TestCards.One("b5"))).ToList();

        var text = AiAdvise.ShouldGiveCards(gifts).ToString();

        // Each gift ends with a line break, the last one too.
        Assert.EndsWith("ThreeCardsToGive: p2 " + gifts[0].Value + "\np3 " + gifts[1].Value + "\np4 " + gifts[2].Value + "\n", text);
        Assert.StartsWith("Type: Send3Cards, ThreeCardsToGive: ", AiAdvise.ShouldGiveCards(gifts).ToStringShortForm());
    }
}
