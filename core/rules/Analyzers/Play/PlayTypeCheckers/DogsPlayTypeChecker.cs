/*
 * Recognises the Dogs played alone; the count is tested first, so an empty list is refused unread.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public sealed class DogsPlayTypeChecker : IPlayTypeChecker
{
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        cards.Count == 1 && cards[0].Value == CardInformation.DogsNumber;
}
