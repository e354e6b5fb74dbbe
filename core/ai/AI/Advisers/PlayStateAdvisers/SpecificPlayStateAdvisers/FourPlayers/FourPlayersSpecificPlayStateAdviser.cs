/*
 * Picks the adviser type for answering a play while four players hold cards; the base class
 * receives the type and the provider that goes with it.
 */
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.FourPlayers;

/// <summary>A play to beat with everyone holding cards: by the first caller among Me, Op, Left and Right.</summary>
public class FourPlayersSpecificPlayStateAdviser(PlayAdviserProvider playAdviserProvider) : DispatchingPlayStateAdviser(playAdviserProvider)
{
    protected override Type GetAdviserType<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter)
    {
        // The array order is the priority when several have called: if both Op and Right called,
        // Op's adviser is chosen.
        var callers = new (Player Player, Type Adviser)[]
        {
            (gameInterpreter.Me, typeof(FourPlayersMeTichuSpecificPlayStateAdviser)),
            (gameInterpreter.Op, typeof(FourPlayersOpTichuSpecificPlayStateAdviser)),
            (gameInterpreter.Left, typeof(FourPlayersLeftTichuSpecificPlayStateAdviser)),
            (gameInterpreter.Right, typeof(FourPlayersRightTichuSpecificPlayStateAdviser)),
        };
        // With no caller, FirstOrDefault gives a default tuple whose Adviser is null, so the
        // fallback type applies.
        return callers.FirstOrDefault(caller => PlayStates.SaidTichuOrGrandTichu(caller.Player)).Adviser
            ?? typeof(FourPlayersNoTichuAnyoneSpecificPlayStateAdviser);
    }
}
