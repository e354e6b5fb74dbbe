/*
 * Compares each card with the value remembered from those before it, passing over the Phoenix, and
 * stops at the first difference.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public sealed class TriplePlayTypeChecker : IPlayTypeChecker
{
    /// <summary>Three cards of one value besides the Phoenix; three Phoenixes have no value in common.</summary>
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard
    {
        if (cards.Count != 3)
        {
            return false;
        }

        int? value = null;
        for (var i = 0; i < cards.Count; i++)
        {
            var next = cards[i].Value;
            if (next == CardInformation.PhoenixNumber)
            {
                continue;
            }

            // The first plain card only sets the value: 7, Phoenix, 7 passes, while 7, Phoenix, 8
            // fails at the 8.
            if (value is { } first && first != next)
            {
                return false;
            }

            value = next;
        }

        return value.HasValue;
    }
}
