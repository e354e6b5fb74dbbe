using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Passes when my partner holds exactly as many cards as a small play on the table: he may go out on it.</summary>
public class IfCurrentPlayLessThanSixAndOpHasTheSameNumOfCardsPassRule : PassWhenRule
{
    private const int SmallPlayCards = 5;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter)
    {
        var playCards = gameInterpreter.CurrentPlayInfo.NumOfCards;
        return playCards <= SmallPlayCards && gameInterpreter.Op.NumOfCards == playCards;
    }
}
