using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>A rule that passes when its condition holds and does not apply otherwise.</summary>
public abstract class PassWhenRule : IAiRule
{
    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        RuleAdvice.PassWhen(Applies(myCards, gameInterpreter));

    protected abstract bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player;
}
