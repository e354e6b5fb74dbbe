using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.PlayTools.Row;

public class MultipleRowExtractor(RowExtractor singleRowExtractor)
{
    public MultipleRowExtractor() : this(new RowExtractor())
    {
    }

    public RowExtractor SingleRowExtractor { get; } = singleRowExtractor;

    public virtual List<List<int>> ExtractAllPossibleRows(IEnumerable<List<int>> rows, int minRowSize)
    {
        var extracted = new List<List<int>>();
        foreach (var row in rows)
        {
            extracted.AddRangeIfNotIncludeEqual(SingleRowExtractor.ExtractAllPossibleValidRows(row, minRowSize));
        }

        return extracted;
    }
}
