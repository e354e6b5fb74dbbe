namespace Tovrin.DelvoraCore.PlayTools.Row;

/// <summary>Extends a run with the Phoenix below it and above it, where the Phoenix can take that value.</summary>
public class PhoenixSideSticker
{
    public virtual List<List<int>> ApplyValidRowPhoenixSticker(List<int> row)
    {
        var rows = new List<List<int>>(2);
        AddSides(rows, row);
        return rows;
    }

    /// <summary>The Phoenix stands for 2 to 14 only, so it goes below a run starting above 2 and above one ending at 13 or less.</summary>
    internal static void AddSides(List<List<int>> rows, List<int> row)
    {
        if (row[0] > 2)
        {
            rows.Add([RowExtractor.PhoenixNumber, .. row]);
        }

        if (row[^1] <= 13)
        {
            rows.Add([.. row, RowExtractor.PhoenixNumber]);
        }
    }
}
