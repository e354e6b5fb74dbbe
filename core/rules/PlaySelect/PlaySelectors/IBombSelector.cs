using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Every bomb of a hand: the fours of a kind, then the straight flushes of any length.</summary>
public interface IBombSelector
{
    List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards);
}
