/*
 * Accepts a row of singles unless its cards share one colour, since PlayAnalyzer tries SimpleRow
 * before BombRow.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public sealed class SimpleRowPlayTypeChecker : IPlayTypeChecker
{
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        CardsRowUtils.IsRowWithSingles(cards) && !CardListUtilities.AreSameColor(cards);
}
