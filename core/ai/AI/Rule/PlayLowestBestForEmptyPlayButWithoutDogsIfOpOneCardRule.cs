using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Analyzers;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leads the lowest play, but not the Dogs to a partner with one card who would have to lead from it.</summary>
public class PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule : IAiRule
{
    public PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule()
        : this(new BestPlaysBreaker())
    {
    }

    public PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule(IBestPlaysBreaker bestPlaysBreaker) =>
        BestPlaysBreaker = bestPlaysBreaker;

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var breakdown = BestPlaysBreaker.Break(myCards);
        return gameInterpreter.Op.NumOfCards == 1
            ? RuleAdvice.Play(breakdown.FirstOrDefault(play => !play.PlayInfo.IsDogs))
            : RuleAdvice.Play(breakdown.FirstOrDefault());
    }
}
