using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Evaluators;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leaves a high play of my partner alone.</summary>
public class IfOpPlayedHighPassRule(IPlayEvaluator playEvaluator) : GradedPlayPassRule(playEvaluator, PlayEvaluation.HIGH)
{
}
