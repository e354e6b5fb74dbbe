using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Each card above the height alone, special cards by their own values and the Phoenix without an alias.</summary>
public class SinglePlaySelector : ISpecificPlayNotRowSelector
{
    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int greaterThan) =>
        [.. cards.Where(card => card.Value > greaterThan).Select(card => new List<ICard> { card })];
}
