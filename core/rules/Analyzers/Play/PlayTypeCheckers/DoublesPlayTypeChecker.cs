using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

/// <summary>Consecutive pairs, at least two; the Phoenix may complete one of them.</summary>
public sealed class DoublesPlayTypeChecker : IPlayTypeChecker
{
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard
    {
        if (cards.Count < 4 || cards.Count % 2 != 0 || cards.Any(SpecialCards.NeverPairs))
        {
            return false;
        }

        var phoenixFree = CardListUtilities.ContainPhoenix(cards);
        int? previous = null;
        foreach (var group in cards.WithoutPhoenix().GroupBy(card => card.Value).OrderBy(group => group.Key))
        {
            var size = group.Count();
            if (size == 1 && phoenixFree)
            {
                phoenixFree = false;
            }
            else if (size != 2)
            {
                return false;
            }

            if (previous.HasValue && group.Key != previous.Value + 1)
            {
                return false;
            }

            previous = group.Key;
        }

        return true;
    }
}
