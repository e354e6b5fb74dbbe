using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI;

/// <summary>
/// The highest value among the cards this seat has not seen. Late in a round every card may have been seen,
/// and then there is no such value: rules that need it do not apply.
/// </summary>
public class HighestUnseenValueAnalyzer
{
    public static readonly HighestUnseenValueAnalyzer Instance = new();

    public Optional<int> FindHighestValue(IReadOnlyList<ICard> unseenCards) =>
        unseenCards.Count == 0 ? Optional<int>.Empty() : Optional<int>.Of(unseenCards.Max(card => card.Value));
}
