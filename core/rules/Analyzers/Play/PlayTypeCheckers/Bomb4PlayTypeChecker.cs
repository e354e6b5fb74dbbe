/*
 * Tests the count first, so the values are compared only for exactly four cards; three or five
 * fail at once.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public sealed class Bomb4PlayTypeChecker : IPlayTypeChecker
{
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard => cards.Count == 4 && CardListUtilities.AreSameValue(cards);
}
