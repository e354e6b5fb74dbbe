using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Takes the trick high from an opponent with one card left, so that he does not lead again.</summary>
public class IfLeftLeftWithOneCardBeatWithHighRule(IPlayBeater playBeater) : BeatWithHighWhenRule(playBeater)
{
    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        gameInterpreter.Left.NumOfCards == 1;
}
