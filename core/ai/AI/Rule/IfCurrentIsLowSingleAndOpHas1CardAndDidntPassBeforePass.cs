using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leaves a low single to a partner with one card who has not yet shown that he cannot beat it.</summary>
public class IfCurrentIsLowSingleAndOpHas1CardAndDidntPassBeforePass(PlayerPassedCauseUnableToBeatAnalyzer analyzer) : PassWhenRule
{
    private const int LowAtMost = 8;

    public PlayerPassedCauseUnableToBeatAnalyzer PlayerPassedCauseUnableToBeatAnalyzer { get; } = analyzer;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter)
    {
        var current = gameInterpreter.CurrentPlayInfo;
        return current.Type == PlayType.Single
            && current.MaxFloored <= LowAtMost
            && gameInterpreter.Op.NumOfCards == 1
            && !PlayerPassedCauseUnableToBeatAnalyzer.CheckIfPlayerPassedOnCurrentPlayCauseUnableToBeat(PovSeat.Op, gameInterpreter);
    }
}
