using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>Divides a hand into the plays it would be played out in, lowest first.</summary>
public interface IBestPlaysBreaker
{
    List<PlayInfoCards> Break(IReadOnlyList<ICard> cards);
}
