using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Evaluators;

/// <summary>The grade of a play against the cards the interpreter's player has not seen.</summary>
public interface IPlayEvaluator
{
    PlayEvaluation Evaluate<TP>(IPlayInfo playInfoToEvaluate, IGameInterpreter<TP> gameInterpreter) where TP : Player;
}
