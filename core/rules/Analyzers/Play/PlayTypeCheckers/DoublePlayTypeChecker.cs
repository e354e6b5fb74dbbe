using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public sealed class DoublePlayTypeChecker : IPlayTypeChecker
{
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        cards.Count == 2
        && (CardListUtilities.AreSameValue(cards)
            || (CardListUtilities.ContainPhoenix(cards) && !cards.Any(SpecialCards.NeverPairs)));
}
