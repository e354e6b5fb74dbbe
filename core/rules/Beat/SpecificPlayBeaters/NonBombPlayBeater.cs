using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

/// <summary>The answers to a play that is no bomb: the higher plays of its type, then every bomb.</summary>
public abstract class NonBombPlayBeater(IBombSelector bombSelector) : ISpecificPlayBeater
{
    public IBombSelector BombSelector { get; } = bombSelector;

    // Most hands hold no bomb, and the counts tell that without listing any.
    public List<List<ICard>> GetAllBeatings(IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        BombAnalyzer.HasBomb(cards)
            ? [.. SelectHigherOfSameType(cards, playInfo), .. BombSelector.SelectPlays(cards)]
            : SelectHigherOfSameType(cards, playInfo);

    protected abstract List<List<ICard>> SelectHigherOfSameType(IReadOnlyList<ICard> cards, IPlayInfo playInfo);
}
