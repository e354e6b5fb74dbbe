using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Analyzers;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers with the lowest play of the hand's breakdown that beats, keeping the hand's shape.</summary>
public class PlayLowestBestForSpecificPlayRule : IAiRule
{
    public PlayLowestBestForSpecificPlayRule()
        : this(new BestPlaysBreaker(), Beat.PlayBeater.Instance)
    {
    }

    public PlayLowestBestForSpecificPlayRule(IBestPlaysBreaker bestPlaysBreaker, IPlayBeater playBeater)
    {
        BestPlaysBreaker = bestPlaysBreaker;
        PlayBeater = playBeater;
    }

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    public IPlayBeater PlayBeater { get; }

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        RuleAdvice.Play(RuleAdvice.FirstBestThatBeats(BestPlaysBreaker, PlayBeater, myCards, gameInterpreter.CurrentPlayInfo));
}
