using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

/// <summary>A one-colour row; the Phoenix and the Mahjong have colours of their own, so it never holds them.</summary>
public sealed class BombRowPlayTypeChecker : IPlayTypeChecker
{
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        CardsRowUtils.IsRowWithSingles(cards) && CardListUtilities.AreSameColor(cards);
}
