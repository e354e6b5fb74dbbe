using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Play;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Beats a single as high as I can before the opponent with one card gets to answer.</summary>
public class IfCurrentIsSingleAndRightHas1CardBeatWithHigh(IPlayBeater playBeater) : BeatWithHighWhenRule(playBeater)
{
    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        gameInterpreter.CurrentPlayInfo.Type == PlayType.Single && gameInterpreter.Right.NumOfCards == 1;
}
