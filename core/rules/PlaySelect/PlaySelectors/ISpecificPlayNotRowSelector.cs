/*
 * Contract of searches by height alone; PlaySelector tests for it before the row contract.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public interface ISpecificPlayNotRowSelector : ISpecificPlaySelector
{
    List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int greaterThan);
}
