using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers;

/// <summary>Decides a play or a pass for the seat whose turn it is.</summary>
public interface IPlayAiAdviser
{
    /// <param name="myCards">A copy of the advised seat's hand.</param>
    AiAdvise Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player;
}
