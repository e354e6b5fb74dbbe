using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public sealed class FullHousePlayTypeChecker : IPlayTypeChecker
{
    public bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard
    {
        if (cards.Count != 5 || cards.Any(SpecialCards.NeverPairs))
        {
            return false;
        }

        var counters = CardListUtilities.CollectToCounters(cards);
        return (counters.Count == 2 && counters.Values.Max() == 3)
               || (counters.Count == 3 && counters.ContainsKey(CardInformation.PhoenixNumber));
    }
}
