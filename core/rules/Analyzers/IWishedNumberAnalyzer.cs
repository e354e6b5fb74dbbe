using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>Whether a hand must, and can, play the wished value against the table play.</summary>
public interface IWishedNumberAnalyzer
{
    bool CheckPossiblePlaysWithWishedNumber<TC>(IReadOnlyList<TC> hand, IPlayInfo playInfo) where TC : ICard;
}
