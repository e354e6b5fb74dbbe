using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public sealed class DoublePlayTypeChecker : IPlayTypeChecker
{
    // Every two cards of a breakdown or an answer are checked here: the two are compared directly.
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        cards.Count == 2
        && (cards[0].Value == cards[1].Value
            || ((cards[0].Value == CardInformation.PhoenixNumber || cards[1].Value == CardInformation.PhoenixNumber)
                && !SpecialCards.NeverPairs(cards[0]) && !SpecialCards.NeverPairs(cards[1])));
}
