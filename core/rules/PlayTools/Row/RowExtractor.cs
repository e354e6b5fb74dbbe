using System.Globalization;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.PlayTools.Row;

/// <summary>Every shorter row that a value row holds, with the Phoenix kept at a side where the row had it there.</summary>
public class RowExtractor
{
    /// <summary>The value that stands for the Phoenix inside a value row.</summary>
    public const int PhoenixNumber = 16;

    public virtual List<List<int>> ExtractAllPossibleValidRows(List<int> validRowInOrder, int minRowSize)
    {
        if (validRowInOrder.Count < minRowSize)
        {
            throw new ArgumentException("Row less than " + minRowSize.ToString(CultureInfo.InvariantCulture) +
                                        ". Row given: " + validRowInOrder.ToStr());
        }

        return ExtractAllPossibleValidRows(validRowInOrder, minRowSize, false);
    }

    public static List<List<int>> ExtractAllPossibleValidRows(List<int> validRowInOrder, int minRowSize, bool canUsePhoenixAtSide)
    {
        var rows = new List<List<int>>();
        Collect(validRowInOrder, minRowSize, canUsePhoenixAtSide, new ListedRows(rows), []);
        return rows;
    }

    /// <param name="visited">
    /// The windows already walked, by first entry, size and side flag: every window is a stretch of the one given row,
    /// and walking one again would only meet rows already added.
    /// </param>
    private static void Collect(List<int> row, int minRowSize, bool canUsePhoenixAtSide, ListedRows rows,
        HashSet<(int First, int Count, bool Side)> visited)
    {
        if (row.Count > 0 && !visited.Add((row[0], row.Count, canUsePhoenixAtSide)))
        {
            return;
        }

        var phoenixAtSide = IsPhoenixAtSide(row);
        var sideFlag = canUsePhoenixAtSide || phoenixAtSide;
        if (phoenixAtSide)
        {
            row = row[0] == PhoenixNumber ? row[1..] : row[..^1];
        }

        if (sideFlag)
        {
            var sides = new List<List<int>>(2);
            PhoenixSideSticker.AddSides(sides, row);
            sides.ForEach(rows.Add);
        }

        if (row.Count >= minRowSize)
        {
            rows.Add(row);
        }

        var shortest = minRowSize == row.Count + 1 || (row.Count == minRowSize && !sideFlag);
        if (shortest)
        {
            return;
        }

        foreach (var window in Extract(row, row.Count - 1))
        {
            Collect(window, minRowSize, sideFlag, rows, visited);
        }
    }

    /// <summary>
    /// The first row that <see cref="ExtractAllPossibleValidRows(List{int}, int, bool)"/> lists for a row, without the
    /// rest; it is always one of the longest: the row itself, or with a Phoenix at a side its first side; none when
    /// it lists nothing.
    /// </summary>
    public static List<int>? FirstValidRow(List<int> validRowInOrder, int minRowSize)
    {
        if (!IsPhoenixAtSide(validRowInOrder))
        {
            return validRowInOrder.Count >= minRowSize ? validRowInOrder : null;
        }

        var row = validRowInOrder[0] == PhoenixNumber ? validRowInOrder[1..] : validRowInOrder[..^1];
        if (row.Count == 0)
        {
            return null;
        }

        var sides = new List<List<int>>(2);
        PhoenixSideSticker.AddSides(sides, row);
        return sides.Count > 0 ? sides[0] : row.Count >= minRowSize ? row : null;
    }

    /// <summary>The rows listed so far, each once, in the order first listed; a set tells a row listed before at once.</summary>
    private sealed class ListedRows(List<List<int>> rows)
    {
        private readonly HashSet<List<int>> _listed = new(ValueRowComparer.Instance);

        public void Add(List<int> row)
        {
            if (_listed.Add(row))
            {
                rows.Add(row);
            }
        }
    }

    public static bool IsPhoenixAtSide(List<int> validRowInOrder) =>
        validRowInOrder.Count > 0 && (validRowInOrder[0] == PhoenixNumber || validRowInOrder[^1] == PhoenixNumber);

    /// <summary>Every window of <paramref name="returnedRowSize"/> consecutive entries, from the first position on.</summary>
    public static List<List<int>> Extract(List<int> row, int returnedRowSize)
    {
        var windows = new List<List<int>>();
        for (var start = 0; start + returnedRowSize <= row.Count; start++)
        {
            windows.Add(row.GetRange(start, returnedRowSize));
        }

        return windows;
    }
}
