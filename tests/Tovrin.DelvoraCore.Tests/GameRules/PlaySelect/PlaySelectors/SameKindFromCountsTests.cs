using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;
using Tovrin.DelvoraCore.PlayTools;

namespace Tovrin.DelvoraCore.Tests.GameRules.PlaySelect.PlaySelectors;

/// <summary>The groups of equal cards told from counts are the grouping's, in its order, the Phoenix's stand-ins alike.</summary>
public class SameKindFromCountsTests
{
    private static readonly SameKindSelector FromCounts = new();

    // Any finder of its own takes the selector to the grouping.
    private static readonly SameKindSelector Grouping = new(new ListPartCombinator(), new GroupingUtilizer());

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Counted_groups_are_the_groupings_groups_in_its_order(int seed, bool withPhoenix)
    {
        var random = new Random(seed);
        for (var hand = 0; hand < 600; hand++)
        {
            // Few values, so that values held three or four times come up often.
            var cards = Card.CardFactory.GetCopy().Where(card => card.Value is < 8 or > 15 || random.Next(4) == 0)
                .OrderBy(_ => random.Next()).Take(random.Next(1, 16)).Cast<ICard>().ToList();
            if (withPhoenix && !cards.Exists(card => card.IsPhoenix))
            {
                cards.Insert(random.Next(cards.Count + 1), Card.CardFactory.GetCopy().First(card => card.IsPhoenix));
            }

            var (tuple, phoenix, greaterThan) = (random.Next(2, 5), random.Next(2) == 0, random.Next(-2, 14));
            Assert.Equal(Ids(Grouping.SelectPlays(cards, tuple, phoenix, greaterThan)),
                Ids(FromCounts.SelectPlays(cards, tuple, phoenix, greaterThan)));
        }
    }

    private static string Ids(List<List<ICard>> plays) =>
        string.Join(" | ", plays.Select(play => string.Join(",", play.Select(card => card.Id + (card.Alias is { } alias ? "=" + alias : "")))));

    private sealed class GroupingUtilizer : CardListUtilizer;
}
