using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlayTools.DoublesInRow;

/// <summary>Every way to realise a run of pair values with the hand's doubles, the lowest pair varying slowest.</summary>
public class DoublesInRowMapper
{
    public virtual List<List<ICard>> ApplyMapping(IReadOnlyDictionary<int, List<List<ICard>>> valueToListOfDoubles, List<int> row) =>
        GetVariantsOfCurrentValueAndGreater(valueToListOfDoubles, row, row[0], false);

    public static List<List<ICard>> GetVariantsOfCurrentValueAndGreater(
        IReadOnlyDictionary<int, List<List<ICard>>> valueToCardListMap, List<int> row, int currentValue, bool phoenixUsed)
    {
        var variants = new List<List<ICard>>();
        Collect(valueToCardListMap, row[^1], currentValue, phoenixUsed, [], variants);
        return variants;
    }

    /// <summary>
    /// The first of the variants: the first double of each value. It is a valid one while at most one double of the
    /// map holds the Phoenix, as in every map the run search makes.
    /// </summary>
    public static List<ICard> FirstVariant(IReadOnlyDictionary<int, List<List<ICard>>> valueToListOfDoubles, List<int> row)
    {
        var variant = new List<ICard>(row.Count * 2);
        for (var value = row[0]; value <= row[^1]; value++)
        {
            variant.AddRange(valueToListOfDoubles[value][0]);
        }

        return variant;
    }

    private static void Collect(IReadOnlyDictionary<int, List<List<ICard>>> map, int topValue, int currentValue,
        bool phoenixUsed, List<ICard> prefix, List<List<ICard>> variants)
    {
        foreach (var pair in map[currentValue])
        {
            var holdsPhoenix = pair.Exists(card => card.IsPhoenix);
            // The Phoenix completes one pair of a row at most.
            if (phoenixUsed && holdsPhoenix)
            {
                continue;
            }

            List<ICard> withPair = [.. prefix, .. pair];
            if (currentValue == topValue)
            {
                variants.Add(withPair);
            }
            else
            {
                Collect(map, topValue, currentValue + 1, phoenixUsed || holdsPhoenix, withPair, variants);
            }
        }
    }
}
