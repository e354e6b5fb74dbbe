using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>
/// A stateless rule of thumb of the computer players, shared by every seat and thread. An empty answer means
/// the rule does not apply.
/// </summary>
public interface IAiRule
{
    /// <param name="myCards">A copy of the advised seat's hand, lowest first; no rule changes it.</param>
    Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player;
}
