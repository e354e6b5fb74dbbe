using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.PlayTools;
using Tovrin.DelvoraCore.PlayTools.DoublesInRow;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Every run of consecutive pairs; the Phoenix completes one pair of a run at most.</summary>
public class DoublesInRowSelector(DoubleSelector doubleSelector, SameKindUtils sameKindUtils,
        MultipleDoublesInRowMapper mapper, SingleRowValueSelector singleRowValueSelector) : IDoublesInRowSelector
{
    private const int MinPairs = 2;

    public static readonly DoublesInRowSelector Instance = new(DoubleSelector.Instance);

    public DoublesInRowSelector(DoubleSelector doubleSelector) : this(doubleSelector, new SameKindUtils(),
        new MultipleDoublesInRowMapper(), new SingleRowValueSelector())
    {
    }

    public DoubleSelector DoubleSelector { get; } = doubleSelector;

    public SameKindUtils SameKindUtils { get; } = sameKindUtils;

    public MultipleDoublesInRowMapper Mapper { get; } = mapper;

    public SingleRowValueSelector SingleRowValueSelector { get; } = singleRowValueSelector;

    /// <param name="numOfDoubles">The number of pairs of a run; 0 takes any length.</param>
    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int numOfDoubles, int greaterThan)
    {
        if (!MayHoldRunOfPairs(cards))
        {
            return [];
        }

        if (ListsAsBuilt && RunsOfPairsFromCounts.TrySelect(cards, numOfDoubles, greaterThan, out var runs))
        {
            return runs;
        }

        var doubles = DoubleSelector.SelectPlays(cards, 0);
        var phoenixDoubles = doubles.Where(pair => pair.IncludesPhoenix()).ToList();
        if (phoenixDoubles.Count == 0)
        {
            return RowsOfPairs(doubles, numOfDoubles, greaterThan);
        }

        // One Phoenix double at a time, so that no run takes the Phoenix twice.
        var pureDoubles = DoubleSelector.SameKindSelector.SelectPlays(cards, 2, false, -2);
        var rows = phoenixDoubles.SelectMany(phoenixDouble =>
            RowsOfPairs([.. pureDoubles, phoenixDouble], numOfDoubles, greaterThan));
        return rows.WithoutEqualDuplicates();
    }

    /// <summary>
    /// The first of the longest runs of pairs, as <see cref="SelectPlays"/> would list it with any length: every way
    /// to realise a value row is as long as the first, so only the first one of the first longest value row is made.
    /// </summary>
    public List<ICard> SelectFirstOfLongest(IReadOnlyList<ICard> cards)
    {
        if (!MayHoldRunOfPairs(cards))
        {
            return [];
        }

        if (ListsAsBuilt && RunsOfPairsFromCounts.TryFirstOfLongest(cards, out var found))
        {
            return found;
        }

        var doubles = DoubleSelector.SelectPlays(cards, 0);
        var phoenixDoubles = doubles.Where(pair => pair.IncludesPhoenix()).ToList();
        var pureDoubles = phoenixDoubles.Count == 0 ? doubles : DoubleSelector.SameKindSelector.SelectPlays(cards, 2, false, -2);
        IEnumerable<List<List<ICard>>> groups = phoenixDoubles.Count == 0
            ? [doubles]
            : phoenixDoubles.Select(phoenixDouble => (List<List<ICard>>)[.. pureDoubles, phoenixDouble]);
        List<ICard> longest = [];
        foreach (var group in groups)
        {
            var byValue = SameKindUtils.MapByValue(group);
            var row = SingleRowValueSelector.SelectFirstLongest([.. byValue.Keys], MinPairs);
            if (row is not null && row.Count * 2 > longest.Count)
            {
                longest = DoublesInRowMapper.FirstVariant(byValue, row);
            }
        }

        return longest;
    }

    /// <summary>Only the finders as built are known to list as the counts tell.</summary>
    private bool ListsAsBuilt => DoubleSelector.GetType() == typeof(DoubleSelector) && DoubleSelector.SameKindSelector.IsAsBuilt
        && SameKindUtils.GetType() == typeof(SameKindUtils) && SingleRowValueSelector.IsAsBuilt
        && Mapper.GetType() == typeof(MultipleDoublesInRowMapper) && Mapper.DoublesInRowMapper.GetType() == typeof(DoublesInRowMapper);

    /// <summary>
    /// A run needs two neighbouring values that each hold a pair, or one a pair and the other just a card where the
    /// Phoenix may complete it; most hands fail that, and the test spares listing every pair. A value the row search
    /// would take for a Phoenix, or one beyond the bits, always passes.
    /// </summary>
    private static bool MayHoldRunOfPairs(IReadOnlyList<ICard> cards)
    {
        var once = 0UL;
        var twice = 0UL;
        var withPhoenix = false;
        foreach (var card in cards)
        {
            if (card.IsPhoenix)
            {
                withPhoenix = true;
            }
            else if (!card.IsDogs && !card.IsDragon && !card.IsMahjong)
            {
                if (card.Value is < 0 or >= 64 or CardInformation.PhoenixNumber)
                {
                    return true;
                }

                var bit = 1UL << card.Value;
                twice |= once & bit;
                once |= bit;
            }
        }

        // The Phoenix completes one pair at most, so beside it the run still needs a real pair.
        var neighbours = withPhoenix ? (twice & (once >> 1)) | (once & (twice >> 1)) : twice & (twice >> 1);
        return neighbours != 0;
    }

    private List<List<ICard>> RowsOfPairs(List<List<ICard>> doubles, int numOfDoubles, int greaterThan)
    {
        var byValue = SameKindUtils.MapByValue(doubles);
        var rows = SingleRowValueSelector.SelectPlays([.. byValue.Keys], MinPairs, numOfDoubles, greaterThan);
        return Mapper.ApplyMapping(byValue, rows);
    }
}
