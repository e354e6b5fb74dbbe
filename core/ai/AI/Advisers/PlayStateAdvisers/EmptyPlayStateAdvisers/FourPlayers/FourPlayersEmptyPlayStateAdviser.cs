/*
 * Picks the adviser for leading when four players hold cards, by who has said Tichu or Grand
 * Tichu. The returned class is only a key, which the base class looks up in the shared provider.
 */
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.FourPlayers;

/// <summary>An open trick with everyone holding cards: by the first caller among Me, Op, Right and Left.</summary>
public class FourPlayersEmptyPlayStateAdviser(PlayAdviserProvider playAdviserProvider) : DispatchingPlayStateAdviser(playAdviserProvider)
{
    protected override Type GetAdviserType<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter)
    {
        // The order settles several calls at once: if Me and Left have both called, Me's adviser
        // is chosen and Left's call has no part in the choice.
        if (PlayStates.SaidTichuOrGrandTichu(gameInterpreter.Me))
        {
            return typeof(FourPlayersMeTichuEmptyPlayStateAdviser);
        }

        if (PlayStates.SaidTichuOrGrandTichu(gameInterpreter.Op))
        {
            return typeof(FourPlayersOpTichuEmptyPlayStateAdviser);
        }

        if (PlayStates.SaidTichuOrGrandTichu(gameInterpreter.Right))
        {
            return typeof(FourPlayersRightTichuEmptyPlayStateAdviser);
        }

        return PlayStates.SaidTichuOrGrandTichu(gameInterpreter.Left)
            ? typeof(FourPlayersLeftTichuEmptyPlayStateAdviser)
            : typeof(FourPlayersNoTichuAnyoneEmptyPlayStateAdviser);
    }
}
