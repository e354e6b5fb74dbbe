using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leads my lowest real card so that a partner with one card can go out on it.</summary>
public class IfOpOneCardAndRightMorePlayOneSmallForEmpty : IAiRule
{
    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        if (gameInterpreter.Right.NumOfCards < 2 || gameInterpreter.Op.NumOfCards != 1)
        {
            return RuleAdvice.None();
        }

        var lowest = myCards.FirstOrDefault(card => card.Value > 0);
        return lowest is null ? RuleAdvice.None() : RuleAdvice.Play(lowest);
    }
}
