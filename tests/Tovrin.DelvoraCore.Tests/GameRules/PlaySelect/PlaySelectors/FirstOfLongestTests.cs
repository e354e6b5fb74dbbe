using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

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
            var cards = Card.CardFactory.GetCopy().Where(card => card.Value is < 11 or > 15 || random.Next(3) == 0)
                .OrderBy(_ => random.Next()).Take(random.Next(5, 15)).Cast<ICard>().ToList();
            if (withPhoenix && !cards.Exists(card => card.IsPhoenix))
            {
                cards.Insert(random.Next(cards.Count + 1), Card.CardFactory.GetCopy().First(card => card.IsPhoenix));
            }

            Assert.Equal(Ids(FirstLongest(Rows.SelectPlays(cards, 0, 0))), Ids(Rows.SelectFirstOfLongest(cards)));
            Assert.Equal(
                Ids(FirstLongest(DoublesInRowSelector.Instance.SelectPlays(cards, 0, 0))),
                Ids(DoublesInRowSelector.Instance.SelectFirstOfLongest(cards)));
        }
    }

    private static List<ICard> FirstLongest(List<List<ICard>> plays) =>
        plays.Aggregate(new List<ICard>(), (longest, play) => play.Count > longest.Count ? play : longest);

    private static string Ids(List<ICard> cards) =>
        string.Join(",", cards.Select(card => card.Id + (card.Alias is { } alias ? "=" + alias : "")));
}
