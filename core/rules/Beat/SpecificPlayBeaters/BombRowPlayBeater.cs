using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

/// <summary>Straight flushes of the table's length with a higher top, then the longer ones, which beat whatever their top.</summary>
public class BombRowPlayBeater(IBombRowSelector bombRowSelector) : ISpecificPlayBeater
{
    public IBombRowSelector BombRowSelector { get; } = bombRowSelector;

    public List<List<ICard>> GetAllBeatings(IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
    [
        .. BombRowSelector.SelectPlays(cards, playInfo.NumOfCards, playInfo.MaxAsInt),
        .. BombRowSelector.SelectPlays(cards, 0, 0).Where(row => row.Count > playInfo.NumOfCards),
    ];
}
