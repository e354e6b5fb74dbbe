using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

/// <summary>The candidate answers a hand holds to a play of one type, in the order the computer players take them.</summary>
public interface ISpecificPlayBeater
{
    List<List<ICard>> GetAllBeatings(IReadOnlyList<ICard> cards, IPlayInfo playInfo);
}
