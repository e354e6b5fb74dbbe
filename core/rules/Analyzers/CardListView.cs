using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>A hand of any card type seen as a list of cards, without a copy where the type allows it.</summary>
internal static class CardListView
{
    public static IReadOnlyList<ICard> Of<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        cards as IReadOnlyList<ICard> ?? [.. cards.Select(card => (ICard)card)];
}
