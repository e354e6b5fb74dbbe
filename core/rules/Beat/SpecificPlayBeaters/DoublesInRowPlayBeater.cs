using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

/// <summary>Runs of as many pairs as the table's with a higher top pair, then every bomb.</summary>
public class DoublesInRowPlayBeater(IDoublesInRowSelector selector, IBombSelector bombSelector) : NonBombPlayBeater(bombSelector)
{
    public IDoublesInRowSelector Selector { get; } = selector;

    protected override List<List<ICard>> SelectHigherOfSameType(IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        Selector.SelectPlays(cards, playInfo.NumOfCards / 2, playInfo.MaxAsInt);
}
