using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Extensions;

public static class CardElementExtensions
{
    public static List<CardElement> Without(this IEnumerable<CardElement> source, IEnumerable<CardElement> without) =>
        source.WithoutBy(without, EqualityComparer<CardElement>.Default);

    /// <summary>Removes by value and colour alone, so a Phoenix goes whatever it stood for.</summary>
    public static List<CardElement> WithoutUsingCardValueColor(
        this IEnumerable<CardElement> source, IEnumerable<CardElement> without) =>
        source.WithoutBy(without, CardElement.ValueColorComparer);

    public static List<ICard> ToCards(this IEnumerable<CardElement> elements) => [.. elements.Select(ToCard)];

    public static ICard ToCard(this CardElement element) => CardElement.ToCard(element);

    private static List<CardElement> WithoutBy(
        this IEnumerable<CardElement> source, IEnumerable<CardElement> without, IEqualityComparer<CardElement> comparer)
    {
        var removed = without.ToList();
        return [.. source.Where(element => !removed.Contains(element, comparer))];
    }
}
