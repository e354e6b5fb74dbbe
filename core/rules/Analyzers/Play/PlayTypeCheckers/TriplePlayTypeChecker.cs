using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public sealed class TriplePlayTypeChecker : IPlayTypeChecker
{
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        cards.Count == 3 && EnumerableUtils.AreEqual(cards.WithoutPhoenix().Select(card => card.Value));
}
