/*
 * Walks the values once and closes a run wherever the next value is not one higher, so 2, 3, 5
 * gives [2, 3] and [5], and no values give no runs.
 */
namespace Tovrin.DelvoraCore.PlayTools.Row;

/// <summary>Splits ascending distinct values into runs of consecutive values.</summary>
public class RowGapBreaker
{
    public virtual List<List<int>> Break(IReadOnlyList<int> orderedValues)
    {
        var runs = new List<List<int>>();
        var current = new List<int>();
        foreach (var value in orderedValues)
        {
            if (current.Count > 0 && value != current[^1] + 1)
            {
                runs.Add(current);
                // A new list rather than a cleared one, since the result already holds the
                // finished run.
                current = [];
            }

            current.Add(value);
        }

        if (current.Count > 0)
        {
            runs.Add(current);
        }

        return runs;
    }
}
