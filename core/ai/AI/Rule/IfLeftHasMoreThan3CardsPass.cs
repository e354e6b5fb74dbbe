using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Passes while the opponent before me is far from going out.</summary>
public class IfLeftHasMoreThan3CardsPass : PassWhenRule
{
    private const int ManyCards = 4;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        gameInterpreter.Left.NumOfCards >= ManyCards;
}
