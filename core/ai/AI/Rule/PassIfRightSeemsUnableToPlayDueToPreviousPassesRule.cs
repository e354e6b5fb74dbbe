using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Seats;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Passes when the opponent after me already met such a play in this trick and did not beat it.</summary>
public class PassIfRightSeemsUnableToPlayDueToPreviousPassesRule(PlayerPassedCauseUnableToBeatAnalyzer analyzer) : PassWhenRule
{
    public PlayerPassedCauseUnableToBeatAnalyzer PlayerPassedCauseUnableToBeatAnalyzer { get; } = analyzer;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        PlayerPassedCauseUnableToBeatAnalyzer.CheckIfPlayerPassedOnCurrentPlayCauseUnableToBeat(PovSeat.Right, gameInterpreter);
}
