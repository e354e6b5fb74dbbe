namespace Tovrin.DelvoraCore.PlayTools;

/// <summary>Every choice of a fixed number of elements of a list, in lexicographic order of positions.</summary>
public class ListPartCombinator
{
    public virtual List<List<T>> ToCombinationsOf<T>(List<T> items, int partSize)
    {
        if (items.Count < partSize)
        {
            throw new ArgumentException("partSize should be <= than cards.size");
        }

        return items.Count == partSize ? [items] : GetVariantsOfCurrentValueAndGreater(items, 0, partSize, 1);
    }

    /// <summary>The combinations that take their element of this depth at <paramref name="currentIndex"/> or later.</summary>
    public static List<List<T>> GetVariantsOfCurrentValueAndGreater<T>(List<T> items, int currentIndex, int partSize, int depth)
    {
        var variants = new List<List<T>>();
        // A variant holds one element for this depth and each deeper one.
        var chosen = new T[partSize - depth + 1];
        Collect(items, currentIndex, partSize, depth, chosen, variants);
        return variants;
    }

    private static void Collect<T>(List<T> items, int currentIndex, int partSize, int depth, T[] chosen, List<List<T>> variants)
    {
        var last = depth == partSize;
        // Deeper levels need an element after this one, so they stop one short of the end.
        var end = last ? items.Count : items.Count - 1;
        for (var i = currentIndex; i < end; i++)
        {
            chosen[chosen.Length - 1 - (partSize - depth)] = items[i];
            if (last)
            {
                variants.Add([.. chosen]);
            }
            else
            {
                Collect(items, i + 1, partSize, depth + 1, chosen, variants);
            }
        }
    }
}
