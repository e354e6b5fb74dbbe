using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Evaluators;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>The question the rules ask of the table play's grade.</summary>
internal static class PlayEvaluatorExtensions
{
    public static bool RatesTablePlayAtLeast<TP>(this IPlayEvaluator evaluator, IGameInterpreter<TP> gameInterpreter, PlayEvaluation grade)
        where TP : Player =>
        evaluator.Evaluate(gameInterpreter.CurrentPlayInfo, gameInterpreter) >= grade;
}
