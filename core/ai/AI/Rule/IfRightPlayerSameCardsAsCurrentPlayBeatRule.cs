using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Beat;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers when the opponent after me could go out by answering the play on the table.</summary>
public class IfRightPlayerSameCardsAsCurrentPlayBeatRule(IPlayBeater playBeater) : FirstBeatingRule(playBeater)
{
    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        gameInterpreter.Right.NumOfCards == gameInterpreter.CurrentPlayInfo.NumOfCards;
}
