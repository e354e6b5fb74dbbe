/*
 * Expands a value row into card rows in two steps: the candidate cards of each entry are looked up
 * first, then a recursion over the entries builds every combination. FirstVariant uses the same
 * lookup but takes only the first candidate of each entry, so it gives the first listed variant
 * without building the rest. A value absent from the map ends either path with an exception that
 * names the keys and the row.
 */
using System.Globalization;
using System.Text;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlayTools.Row;

/// <summary>
/// Every choice of one hand card per entry of a value row, the first entry varying slowest.
/// The Phoenix enters as a copy carrying the value it stands for, so the hand's own card is never changed.
/// </summary>
public class SingleRowMapper : ISingleValueRowCardRowMapper
{
    public virtual List<List<ICard>> ApplyMapping(IReadOnlyDictionary<int, List<ICard>> valueToCardListMap, List<int> valueRow) =>
        GetVariantsOfCurrentValueAndGreater(valueToCardListMap, valueRow, 0);

    public static List<List<ICard>> GetVariantsOfCurrentValueAndGreater(
        IReadOnlyDictionary<int, List<ICard>> valueToCardListMap, List<int> row, int rowIndex)
    {
        // Indexed by row position, so entries before rowIndex stay null and are not read. Looking
        // up once per entry also means that all variants share the same Phoenix copy. An empty row
        // fails in Collect, at its first index.
        var candidates = new List<ICard>[row.Count];
        for (var i = rowIndex; i < row.Count; i++)
        {
            candidates[i] = CandidatesAt(valueToCardListMap, row, i);
        }

        var variants = new List<List<ICard>>();
        Collect(candidates, rowIndex, new ICard[row.Count - rowIndex], rowIndex, variants);
        return variants;
    }

    /// <summary>The first of the variants: the first hand card of each entry.</summary>
    public static List<ICard> FirstVariant(IReadOnlyDictionary<int, List<ICard>> valueToCardListMap, List<int> row)
    {
        var variant = new List<ICard>(row.Count);
        for (var i = 0; i < row.Count; i++)
        {
            // An entry whose card list is empty throws here, whereas Collect would just list no
            // variants.
            variant.Add(CandidatesAt(valueToCardListMap, row, i)[0]);
        }

        return variant;
    }

    private static void Collect(List<ICard>[] candidates, int index, ICard[] chosen, int firstIndex, List<List<ICard>> variants)
    {
        foreach (var card in candidates[index])
        {
            chosen[index - firstIndex] = card;
            if (index == candidates.Length - 1)
            {
                // Copied because later choices overwrite the one shared buffer; entries with 2 and
                // 3 candidates give 6 separate lists.
                variants.Add([.. chosen]);
            }
            else
            {
                Collect(candidates, index + 1, chosen, firstIndex, variants);
            }
        }
    }

    private static List<ICard> CandidatesAt(IReadOnlyDictionary<int, List<ICard>> map, List<int> row, int index)
    {
        var value = row[index];
        var cards = CardsOf(map, row, value);
        if (value != RowExtractor.PhoenixNumber)
        {
            return cards;
        }

        // The neighbour decides the value: in 5, 6, 16, 8 the Phoenix stands for 6 + 1 = 7, and in
        // 16, 5, 6 for 5 - 1 = 4. A leading Phoenix therefore needs a second entry.
        return [PhoenixStandIn.For(cards[0], index == 0 ? row[1] - 1 : row[index - 1] + 1)];
    }

    private static List<ICard> CardsOf(IReadOnlyDictionary<int, List<ICard>> map, List<int> row, int value)
    {
        try
        {
            return map[value];
        }
        catch (KeyNotFoundException lookupFailure)
        {
            throw new KeyNotFoundException(MissingKeyText(map, row, value), lookupFailure);
        }
    }

    private static string MissingKeyText(IReadOnlyDictionary<int, List<ICard>> map, List<int> row, int value)
    {
        var text = new StringBuilder("Key ").Append(value.ToString(CultureInfo.InvariantCulture))
            .Append(" was not found in map with keys: ");
        foreach (var key in map.Keys)
        {
            text.Append(key.ToString(CultureInfo.InvariantCulture)).Append(", ");
        }

        text.Append("\nThe row is: ");
        foreach (var entry in row)
        {
            text.Append(entry.ToString(CultureInfo.InvariantCulture)).Append(", ");
        }

        return text.ToString();
    }
}
