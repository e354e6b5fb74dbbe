using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

/// <summary>Higher fours of a kind, then every straight-flush bomb, which beats any four of a kind.</summary>
public class Bomb4PlayBeater(IBomb4Selector bomb4Selector, IBombRowSelector bombRowSelector) : ISpecificPlayBeater
{
    public IBomb4Selector Bomb4Selector { get; } = bomb4Selector;

    public IBombRowSelector BombRowSelector { get; } = bombRowSelector;

    public List<List<ICard>> GetAllBeatings(IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        [.. Bomb4Selector.SelectPlays(cards, playInfo.MaxAsInt), .. BombRowSelector.SelectPlays(cards, 0, 0)];
}
