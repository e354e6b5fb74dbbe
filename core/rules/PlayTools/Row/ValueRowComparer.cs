namespace Tovrin.DelvoraCore.PlayTools.Row;

/// <summary>Value rows compared entry by entry, so that a set can tell a row already listed at once.</summary>
public sealed class ValueRowComparer : IEqualityComparer<List<int>>
{
    public static readonly ValueRowComparer Instance = new();

    private ValueRowComparer()
    {
    }

    public bool Equals(List<int>? x, List<int>? y) =>
        ReferenceEquals(x, y) || (x is not null && y is not null && x.SequenceEqual(y));

    public int GetHashCode(List<int> row)
    {
        var hash = new HashCode();
        foreach (var entry in row)
        {
            hash.Add(entry);
        }

        return hash.ToHashCode();
    }
}
