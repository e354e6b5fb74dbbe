using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Every play of one kind that a set of cards holds above a height.</summary>
public interface IPlaySelector
{
    /// <param name="rowSize">Cards of a row or row bomb, pairs of a row of pairs; 0 takes any size; other kinds ignore it.</param>
    List<List<ICard>> Select(IReadOnlyList<ICard> cards, PlayType playType, int greaterThan, int rowSize);
}
