using Tovrin.DelvoraCore.Analyzers.MustNumber;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>
/// True exactly when the hand can make a play that holds a real card of the wished value and beats the table play;
/// answering yes where no such play exists would leave the seat without a legal move.
/// </summary>
public class MustNumberAnalyzer : IWishedNumberAnalyzer
{
    public static readonly MustNumberAnalyzer Instance = new();

    public bool CheckPossiblePlaysWithWishedNumber<TC>(IReadOnlyList<TC> hand, IPlayInfo playInfo) where TC : ICard =>
        CheckIfYouHavePossiblePlaysWithMustNumberAccordingToPlayInfo(hand, playInfo);

    public static bool CheckIfYouHavePossiblePlaysWithMustNumberAccordingToPlayInfo<TC>(IReadOnlyList<TC> hand, IPlayInfo playInfo)
        where TC : ICard =>
        AllMustNumberCheckers.GetCheckerByPlayType(playInfo.Type).Check(hand, playInfo);
}
