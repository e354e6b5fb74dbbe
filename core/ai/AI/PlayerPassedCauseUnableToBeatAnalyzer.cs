using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.AI;

/// <summary>
/// Did a seat already meet, earlier in this trick, a play of the table play's kind that was no higher than
/// the one on the table now: then it likely cannot beat this one either.
/// </summary>
public class PlayerPassedCauseUnableToBeatAnalyzer
{
    public bool CheckIfPlayerPassedOnCurrentPlayCauseUnableToBeat<TP>(PovSeat seat, IGameInterpreter<TP> gameInterpreter)
        where TP : Player
    {
        var current = gameInterpreter.CurrentPlayInfo;
        return gameInterpreter.LastPlayerEventThatPassedWithType(seat, current.Type)
            .MapOr(earlier => current.MaxFloored >= earlier.PlayInfo!.MaxFloored, false);
    }
}
