using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Seats;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Passes on a play smaller than my partner's hand once he has already met such a play in this trick.</summary>
public class PassIfOpCanBeatAndDidntPassPreviouslyOnSimilarRule(PlayerPassedCauseUnableToBeatAnalyzer analyzer) : PassWhenRule
{
    public PlayerPassedCauseUnableToBeatAnalyzer PlayerPassedCauseUnableToBeatAnalyzer { get; } = analyzer;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        gameInterpreter.CurrentPlayInfo.NumOfCards < gameInterpreter.Op.NumOfCards
        && PlayerPassedCauseUnableToBeatAnalyzer.CheckIfPlayerPassedOnCurrentPlayCauseUnableToBeat(PovSeat.Op, gameInterpreter);
}
