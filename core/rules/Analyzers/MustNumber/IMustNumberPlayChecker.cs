using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

/// <summary>
/// Whether a hand can make a play that holds a real card of the wished value (the Phoenix standing for it does not
/// count) and beats the table play of one type.
/// </summary>
public interface IMustNumberPlayChecker
{
    bool Check<TC>(IReadOnlyList<TC> cards, IPlayInfo playInfo) where TC : ICard;
}
