using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leads the Dogs once the opponent before me is out: the lead goes to my partner.</summary>
public class IfLeftPlayerNoCardsTryPlayDogsRule : PlayDogsWhenRule
{
    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        gameInterpreter.Left.NumOfCards == 0;
}
