/*
 * Sums the cards' Points; an empty sequence gives 0.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Points;

public static class PointsCounter
{
    public static int Count<TC>(IEnumerable<TC> cards) where TC : ICard => cards.Sum(card => card.Points);
}
