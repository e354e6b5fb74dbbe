using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

/// <summary>Pairs and triples are answered alike, by the one shared same-kind beater.</summary>
public abstract class SameKindPlayBeater(ISameKindExceptBombPlayBeater sameKindExceptBombPlayBeater) : ISpecificPlayBeater
{
    public ISameKindExceptBombPlayBeater SameKindExceptBombPlayBeater { get; } = sameKindExceptBombPlayBeater;

    public List<List<ICard>> GetAllBeatings(IReadOnlyList<ICard> cards, IPlayInfo playInfo) =>
        SameKindExceptBombPlayBeater.GetAllBeatings(cards, playInfo);
}
