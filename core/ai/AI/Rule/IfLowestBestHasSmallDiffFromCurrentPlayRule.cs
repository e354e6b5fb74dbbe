/*
 * Narrows LowestBestBeatingRule through Accepts alone, so the base class first finds the lowest
 * beating play of the breakdown and this class then judges its distance from the table play.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Play;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Over a partner's play, answers only with a low play just above it.</summary>
public class IfLowestBestHasSmallDiffFromCurrentPlayRule(IBestPlaysBreaker bestPlaysBreaker, SmallDiffAnalyzer smallDiffAnalyzer)
    : LowestBestBeatingRule(bestPlaysBreaker, Beat.PlayBeater.Instance)
{
    public SmallDiffAnalyzer SmallDiffAnalyzer { get; } = smallDiffAnalyzer;

    /// <summary>
    /// A rejected play ends in an empty answer; no other play is tried.
    /// </summary>
    protected override bool Accepts<TP>(PlayInfoCards play, IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        SmallDiffAnalyzer.IsSmallDiff(play.PlayInfo, gameInterpreter.CurrentPlayInfo);
}
