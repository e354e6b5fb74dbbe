namespace Tovrin.DelvoraCore.PlayTools.Row;

/// <summary>Joins two neighbouring runs into one row with the Phoenix in the one missing value between them.</summary>
public class PhoenixGluer
{
    public virtual List<List<int>> ApplyPhoenixGlue(IReadOnlyList<List<int>> pieces)
    {
        var glued = new List<List<int>>();
        for (var i = 0; i + 1 < pieces.Count; i++)
        {
            var (x, y) = (pieces[i], pieces[i + 1]);
            // Four values and the Phoenix make the shortest row.
            if (y[0] - x[^1] == 2 && x.Count + y.Count >= 4)
            {
                glued.Add(PhoenixGlue(x, y));
            }
        }

        return glued;
    }

    public static List<int> PhoenixGlue(List<int> x, List<int> y) => [.. x, RowExtractor.PhoenixNumber, .. y];
}
