using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;
using Tovrin.DelvoraCore.PlayTools;
using Tovrin.DelvoraCore.PlayTools.DoublesInRow;
using Tovrin.DelvoraCore.PlayTools.Row;

namespace Tovrin.DelvoraCore.Tests.GameRules.PlaySelect.PlaySelectors;

/// <summary>
/// What the selectors tell from counts and bits is what the full listing finds, in its order, the Phoenix's stand-ins
/// alike. A finder of values of its own takes a selector to the full listing.
/// </summary>
public class ShortcutsAgreeWithListingTests
{
    private static readonly SameKindSelector SameKindFromCounts = new();

    private static readonly SameKindSelector SameKindListing = new(new ListPartCombinator(), new ListingUtilizer());

    private static readonly DoublesInRowSelector RunsOfPairsFromCounts = DoublesInRowSelector.Instance;

    private static readonly DoublesInRowSelector RunsOfPairsListing = new(DoubleSelector.Instance, new ListingSameKindUtils(),
        new MultipleDoublesInRowMapper(), new SingleRowValueSelector());

    private static readonly SingleRowSelector RowsFromBits = new();

    private static readonly SingleRowSelector RowsListing =
        new(new SingleRowValueSelector(), new MultipleSingleRowMapper(), new ListingUtilizer());

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Groups_of_equal_cards_told_from_counts_are_the_listings(int seed, bool withPhoenix)
    {
        var random = new Random(seed);
        for (var hand = 0; hand < 600; hand++)
        {
            // Few values, so that values held three or four times come up often.
            var cards = RandomHands.Of(random, card => card.Value is < 8 or > 15 || random.Next(4) == 0, 1, 16, withPhoenix);
            var (tuple, phoenix, greaterThan) = (random.Next(2, 5), random.Next(2) == 0, random.Next(-2, 14));
            Assert.Equal(Ids(SameKindListing.SelectPlays(cards, tuple, phoenix, greaterThan)),
                Ids(SameKindFromCounts.SelectPlays(cards, tuple, phoenix, greaterThan)));
        }
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Straights_of_a_length_above_a_height_told_from_bits_are_the_listings(int seed, bool withPhoenix)
    {
        var random = new Random(seed);
        for (var hand = 0; hand < 600; hand++)
        {
            // One or two cards a value, so that straights with and without a gap come up often.
            var cards = RandomHands.Of(random, card => card.Color is CardColor.Black or CardColor.Red || random.Next(6) == 0, 4, 15,
                withPhoenix);
            var (rowSize, greaterThan) = (random.Next(3) == 0 ? 0 : random.Next(5, 11), random.Next(-1, 15));
            Assert.Equal(Ids(RowsListing.SelectPlays(cards, rowSize, greaterThan)),
                Ids(RowsFromBits.SelectPlays(cards, rowSize, greaterThan)));
        }
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Runs_of_pairs_of_a_length_above_a_height_told_from_counts_are_the_listings(int seed, bool withPhoenix)
    {
        var random = new Random(seed);
        for (var hand = 0; hand < 600; hand++)
        {
            // Few values, so that long runs of pairs, values held three or four times and the Phoenix beside them come up often.
            var cards = RandomHands.Of(random, card => card.Value is > 4 and < 10 || card.Value > 14 || random.Next(5) == 0, 2, 16,
                withPhoenix);
            var (numOfDoubles, greaterThan) = (random.Next(3) == 0 ? 0 : random.Next(2, 6), random.Next(0, 14));
            Assert.Equal(Ids(RunsOfPairsListing.SelectPlays(cards, numOfDoubles, greaterThan)),
                Ids(RunsOfPairsFromCounts.SelectPlays(cards, numOfDoubles, greaterThan)));
        }
    }

    private static string Ids(List<List<ICard>> plays) =>
        string.Join(" | ", plays.Select(play => string.Join(",", play.Select(card => card.Id + (card.Alias is { } alias ? "=" + alias : "")))));

    private sealed class ListingUtilizer : CardListUtilizer;

    private sealed class ListingSameKindUtils : SameKindUtils;
}
