using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Evaluators;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>The grades of the table play that the rules ask about.</summary>
internal static class PlayEvaluatorExtensions
{
    public static bool IsHigh<TP>(this IPlayEvaluator evaluator, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        AtLeast(evaluator, gameInterpreter, PlayEvaluation.HIGH);

    public static bool IsAtLeastMedium<TP>(this IPlayEvaluator evaluator, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        AtLeast(evaluator, gameInterpreter, PlayEvaluation.MEDIUM);

    private static bool AtLeast<TP>(IPlayEvaluator evaluator, IGameInterpreter<TP> gameInterpreter, PlayEvaluation grade)
        where TP : Player =>
        evaluator.Evaluate(gameInterpreter.CurrentPlayInfo, gameInterpreter) >= grade;
}
