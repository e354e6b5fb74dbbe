/*
 * Contract of searches by length and height; PlaySelector dispatches on it.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public interface IRowPlaySelector : ISpecificPlaySelector
{
    List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int rowSize, int greaterThan);
}
