using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>Divides a hand into the plays it would be played out in, lowest first.</summary>
public interface IBestPlaysBreaker
{
    /// <summary>Read only: a breaker may hand the same division to every caller that asks for the same hand.</summary>
    IReadOnlyList<PlayInfoCards> Break(IReadOnlyList<ICard> cards);
}
