using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Analyzers;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Over a partner's play, answers only with a low play just above it.</summary>
public class IfLowestBestHasSmallDiffFromCurrentPlayRule(IBestPlaysBreaker bestPlaysBreaker, SmallDiffAnalyzer smallDiffAnalyzer)
    : IAiRule
{
    public IBestPlaysBreaker BestPlaysBreaker { get; } = bestPlaysBreaker;

    public SmallDiffAnalyzer SmallDiffAnalyzer { get; } = smallDiffAnalyzer;

    public IPlayBeater PlayBeater { get; } = Beat.PlayBeater.Instance;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var current = gameInterpreter.CurrentPlayInfo;
        var play = RuleAdvice.FirstBestThatBeats(BestPlaysBreaker, PlayBeater, myCards, current);
        return play is not null && SmallDiffAnalyzer.IsSmallDiff(play.PlayInfo, current) ? RuleAdvice.Play(play) : RuleAdvice.None();
    }
}
