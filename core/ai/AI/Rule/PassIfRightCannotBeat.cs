using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Passes when the opponent after me holds too few cards to answer the play on the table.</summary>
public class PassIfRightCannotBeat : PassWhenRule
{
    private const int FewCards = 3;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter)
    {
        var rightCards = gameInterpreter.Right.NumOfCards;
        return rightCards < gameInterpreter.CurrentPlayInfo.NumOfCards && rightCards <= FewCards;
    }
}
