/*
 * Filters card lists and answers yes-or-no questions about their content, through extension
 * methods generic in the card type so that callers keep their own type. Matching one list against
 * another is left to CardListUtilities, while the remaining filters test a card's value, colour or
 * flags directly. The methods hold no state and do not change their inputs.
 */
using Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.Extensions;

/// <summary>Card list helpers; every list returned is new and keeps the input order.</summary>
public static class CardListExtensions
{
    public static List<TC> Without<TC>(this IEnumerable<TC> minuend, IEnumerable<ICard> subtrahend) where TC : ICard =>
        CardListUtilities.Subtract(minuend, subtrahend);

    /// <summary>
    /// SpecialCards decides what counts as special, whereas the two filters below compare against a
    /// single number each.
    /// </summary>
    public static List<TC> WithoutSpecialCards<TC>(this IEnumerable<TC> cards) where TC : ICard =>
        [.. cards.Where(card => !SpecialCards.IsSpecial(card))];

    public static List<TC> WithoutDogs<TC>(this IEnumerable<TC> cards) where TC : ICard =>
        [.. cards.Where(card => card.Value != CardInformation.DogsNumber)];

    public static List<TC> WithoutPhoenix<TC>(this IEnumerable<TC> cards) where TC : ICard =>
        [.. cards.Where(card => card.Value != CardInformation.PhoenixNumber)];

    /// <summary>No card of the source matches a card of the other by value and colour.</summary>
    public static bool NotAnyIn<TC>(this IReadOnlyCollection<TC> source, IEnumerable<ICard> other) where TC : ICard
    {
        // Asked of every pair against every triple a full house is listed from: told without a list of the rest.
        var others = other as IReadOnlyList<ICard> ?? [.. other];
        // Indexing avoids the enumerator and closure that the LINQ form at the end needs; both
        // give the same answer. An empty source yields true, since nothing in it can match.
        if (source is IReadOnlyList<TC> list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (CardListUtilities.Matches(others, list[i]))
                {
                    return false;
                }
            }

            return true;
        }

        return !source.Any(card => CardListUtilities.Matches(others, card));
    }

    public static List<TC> FilteredBy<TC>(this IEnumerable<TC> cards, CardColor color) where TC : ICard =>
        [.. cards.Where(card => card.Color == color)];

    /// <summary>
    /// The limit is exclusive: with 10, a list whose highest value is 10 is dropped and one with 11
    /// stays. The outer list is new but holds the same inner lists, so changing one changes the
    /// caller's too. An empty inner list makes Max throw.
    /// </summary>
    public static List<List<TC>> WhereMaxGreaterThan<TC>(this IEnumerable<List<TC>> lists, int greaterThan) where TC : ICard =>
        [.. lists.Where(list => list.Max(card => card.Value) > greaterThan)];

    /// <summary>
    /// Reads the card's own flag, while WithoutPhoenix goes by the card's value. An empty sequence
    /// gives false here and in the three checks below.
    /// </summary>
    public static bool IncludesPhoenix<TC>(this IEnumerable<TC> cards) where TC : ICard => cards.Any(card => card.IsPhoenix);

    public static bool IncludesMahjong<TC>(this IEnumerable<TC> cards) where TC : ICard => cards.Any(card => card.IsMahjong);

    public static bool IncludesDogs<TC>(this IEnumerable<TC> cards) where TC : ICard => cards.Any(card => card.IsDogs);

    public static bool Includes<TC>(this IEnumerable<TC> cards, int value) where TC : ICard => cards.Any(card => card.Value == value);

    /// <summary>
    /// For bare values with no card object to ask, so the number is compared instead.
    /// </summary>
    public static bool IncludesPhoenix(this IEnumerable<int> values) => values.Contains(CardInformation.PhoenixNumber);

    /// <summary>
    /// Prints the card ids in list order; an empty list gives "[]".
    /// </summary>
    public static string ToStrShort(this IEnumerable<ICard> cards) => "[" + string.Join(", ", cards.Select(card => card.Id)) + "]";
}
