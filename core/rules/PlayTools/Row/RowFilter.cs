namespace Tovrin.DelvoraCore.PlayTools.Row;

/// <summary>Keeps the value rows of a size and above a height.</summary>
public class RowFilter
{
    public virtual List<List<int>> WhereMoreThan(IEnumerable<List<int>> rows, int moreThan) =>
        [.. rows.Where(row => row.Count > moreThan)];

    /// <param name="rowSize">The number of entries a row must have; 0 takes any size.</param>
    public virtual List<List<int>> FilterWithSizeAndBeatMax(IEnumerable<List<int>> rows, int rowSize, int maxGreaterThan) =>
        [.. rows.Where(row => (rowSize == 0 || row.Count == rowSize) && HeightOf(row) > maxGreaterThan)];

    /// <summary>The top of the row; a Phoenix on top stands for one above the entry below it.</summary>
    public static int HeightOf(List<int> row) =>
        row[^1] == RowExtractor.PhoenixNumber ? row[^2] + 1 : row[^1];
}
