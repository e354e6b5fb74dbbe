using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Keeps the lead from an opponent about to go out by handing it to a partner who still has cards.</summary>
public class IfRightOneCardAndOpMoreThanOnePlayDogs : PlayDogsWhenRule
{
    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        gameInterpreter.Right.NumOfCards == 1 && gameInterpreter.Op.NumOfCards >= 2;
}
