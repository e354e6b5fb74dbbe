using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

public class SinglePlayBeater(SinglePlaySelector singlePlaySelector, IBombSelector bombSelector) : NonBombPlayBeater(bombSelector)
{
    public SinglePlaySelector SinglePlaySelector { get; } = singlePlaySelector;

    // A Phoenix single lies half a value above the card it followed, so its height is rounded down.
    protected override List<List<ICard>> SelectHigherOfSameType(IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        SinglePlaySelector.SelectPlays(cards, playInfo.MaxFloored);
}
