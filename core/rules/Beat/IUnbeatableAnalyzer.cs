using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Beat;

/// <summary>
/// Whether cards nobody has shown can beat a play. The opponent cards are one pool, as if one player held
/// them all, so a bomb or a row spread over several hands counts as an answer.
/// </summary>
public interface IUnbeatableAnalyzer
{
    bool IsUnbeatable(IPlayInfo candidate, IReadOnlyList<ICard> opponentCards);

    /// <summary>The lowest unbeatable play of my breakdown, to lead; never the Dogs.</summary>
    Optional<IReadOnlyList<ICard>> FindFirstUnbeatableOrderedByMax(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards);

    /// <summary>The lowest play of my hand that beats the current play and is itself unbeatable.</summary>
    Optional<IReadOnlyList<ICard>> FindFirstUnbeatableOrderedByMax(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, IPlayInfo currentPlayInfo);
}
