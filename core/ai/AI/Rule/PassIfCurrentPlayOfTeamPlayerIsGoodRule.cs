using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Evaluators;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leaves a good play of my partner alone.</summary>
public class PassIfCurrentPlayOfTeamPlayerIsGoodRule(IPlayEvaluator playEvaluator) : GradedPlayPassRule(playEvaluator, PlayEvaluation.MEDIUM)
{
}
