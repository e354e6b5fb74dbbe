using Tovrin.DelvoraCore.PlayTools.Row;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Every value row of a size above a height that a set of values holds, the Phoenix (16) as a joker.</summary>
public class SingleRowValueSelector(RowGapBreaker breaker, MultipleRowExtractor rowsExtractor, RowFilter rowFilter,
        PhoenixGluer phoenixGluer, MultipleRowPhoenixSideSticker phoenixSideSticker)
{
    public SingleRowValueSelector() : this(new RowGapBreaker(), new MultipleRowExtractor(), new RowFilter(),
        new PhoenixGluer(), new MultipleRowPhoenixSideSticker())
    {
    }

    public RowGapBreaker Breaker { get; } = breaker;

    public MultipleRowExtractor RowsExtractor { get; } = rowsExtractor;

    public RowFilter RowFilter { get; } = rowFilter;

    public PhoenixGluer PhoenixGluer { get; } = phoenixGluer;

    public MultipleRowPhoenixSideSticker PhoenixSideSticker { get; } = phoenixSideSticker;

    /// <summary>Whether this and every part of it is the plain one, so that the shortcuts know how it lists rows.</summary>
    public bool IsAsBuilt => GetType() == typeof(SingleRowValueSelector) && Breaker.GetType() == typeof(RowGapBreaker)
        && RowsExtractor.GetType() == typeof(MultipleRowExtractor) && RowsExtractor.SingleRowExtractor.GetType() == typeof(RowExtractor)
        && RowFilter.GetType() == typeof(RowFilter) && PhoenixGluer.GetType() == typeof(PhoenixGluer)
        && PhoenixSideSticker.GetType() == typeof(MultipleRowPhoenixSideSticker)
        && PhoenixSideSticker.PhoenixSideSticker.GetType() == typeof(PhoenixSideSticker);

    /// <param name="specificRowSize">The number of entries a row must have; 0 takes any size.</param>
    public virtual List<List<int>> SelectPlays(IReadOnlyList<int> cardValues, int minRowSize, int specificRowSize, int greaterThan)
    {
        var rows = RowsExtractor.ExtractAllPossibleRows(Candidates(cardValues, minRowSize), minRowSize);
        return RowFilter.FilterWithSizeAndBeatMax(rows, specificRowSize, greaterThan);
    }

    /// <summary>
    /// The first of the longest rows that <see cref="SelectPlays"/> lists at any size and height, without listing the
    /// shorter ones: what each candidate yields first is the longest it yields.
    /// </summary>
    public List<int>? SelectFirstLongest(IReadOnlyList<int> cardValues, int minRowSize)
    {
        List<int>? longest = null;
        foreach (var candidate in Candidates(cardValues, minRowSize))
        {
            var first = RowExtractor.FirstValidRow(candidate, minRowSize);
            if (first is not null && first.Count > (longest?.Count ?? 0))
            {
                longest = first;
            }
        }

        return longest;
    }

    private List<List<int>> Candidates(IReadOnlyList<int> cardValues, int minRowSize)
    {
        List<int> sorted = [.. cardValues.Order()];
        var runs = Breaker.Break([.. sorted.Where(value => value != RowExtractor.PhoenixNumber)]);
        var candidates = RowFilter.WhereMoreThan(runs, minRowSize - 1);
        if (sorted.Contains(RowExtractor.PhoenixNumber))
        {
            candidates.AddRange(PhoenixGluer.ApplyPhoenixGlue(runs));
            candidates.AddRange(PhoenixSideSticker.ApplyValidRowPhoenixSticker(RowFilter.WhereMoreThan(runs, minRowSize - 2)));
        }

        return candidates;
    }
}
