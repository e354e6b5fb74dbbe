using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;
using Tovrin.Testing;

namespace Tovrin.DelvoraCore.Tests.GameRules.PlaySelect.PlaySelectors;

/// <summary>The first of the longest straights and runs of pairs is the one that listing every play would find first.</summary>
public class FirstOfLongestTests
{
    private static readonly SingleRowSelector Rows = new();

    [Theory]
    [InlineData(1, 400, false)]
    [InlineData(2, 400, false)]
    [InlineData(3, 400, true)]
    public void The_first_of_the_longest_is_the_first_longest_of_all_plays(int seed, int hands, bool withPhoenix)
    {
        var random = new Random(seed);
        for (var hand = 0; hand < hands; hand++)
        {
            // Many cards of few values, so that long runs of pairs and many colour variants come up often.
            var cards = RandomHands.Of(random, card => card.Value is < 11 or > 15 || random.Next(3) == 0, 5, 15, withPhoenix);

            Assert.Equal(Ids(FirstLongest(Rows.SelectPlays(cards, 0, 0))), Ids(Rows.SelectFirstOfLongest(cards)));
            Assert.Equal(
                Ids(FirstLongest(DoublesInRowSelector.Instance.SelectPlays(cards, 0, 0))),
                Ids(DoublesInRowSelector.Instance.SelectFirstOfLongest(cards)));
        }
    }

    /// <summary>The Phoenix stands for 2 to the Ace only, so at the ends of the values it has no side to take.</summary>
    [Theory]
    [InlineData("MJ k2 r3 b4 g5 k6 r7 b8 g9 k10 r11 b12 g13 k14 PH")]
    [InlineData("PH k2 r3 b4 g5 k6 r7 b8 g9 k10 r11 b12 g13 k14")]
    [InlineData("k3 r4 b5 g6 k7 r8 b9 g10 k11 r12 b13 g14 PH")]
    [InlineData("MJ k2 r3 b4 PH r9 r10 r11 r12")]
    public void The_first_of_the_longest_straight_at_the_ends_of_the_values_is_the_first_longest_of_all_plays(string hand)
    {
        var cards = TestCards.Parse(hand);

        Assert.Equal(Ids(FirstLongest(Rows.SelectPlays(cards, 0, 0))), Ids(Rows.SelectFirstOfLongest(cards)));
    }

    private static List<ICard> FirstLongest(List<List<ICard>> plays) =>
        plays.Aggregate(new List<ICard>(), (longest, play) => play.Count > longest.Count ? play : longest);

    private static string Ids(List<ICard> cards) =>
        string.Join(",", cards.Select(card => card.Id + (card.Alias is { } alias ? "=" + alias : "")));
}
