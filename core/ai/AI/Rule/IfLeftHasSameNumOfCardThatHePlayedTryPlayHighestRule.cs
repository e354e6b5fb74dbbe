using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Beats high when the opponent before me holds as many cards as he just played: he may go out with the same kind.</summary>
public class IfLeftHasSameNumOfCardThatHePlayedTryPlayHighestRule(IPlayBeater playBeater)
    : BeatWithHighWhenRule(playBeater, firstOfEquals: true)
{
    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        gameInterpreter.Left.NumOfCards == gameInterpreter.CurrentPlayInfo.NumOfCards;
}
