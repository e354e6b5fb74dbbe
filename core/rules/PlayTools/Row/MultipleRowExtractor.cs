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
        var listed = new HashSet<List<int>>(ValueRowComparer.Instance);
        foreach (var row in rows)
        {
            // Each row once, in the order first met; the set spares comparing every row with every other.
            extracted.AddRange(SingleRowExtractor.ExtractAllPossibleValidRows(row, minRowSize).Where(listed.Add));
        }

        return extracted;
    }
}
