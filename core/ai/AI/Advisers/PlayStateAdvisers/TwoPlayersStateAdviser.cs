/*
 * Splits the two-player state in two, giving the base class the adviser type for an empty trick
 * first and the one for answering a play second.
 */
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.TwoPlayers;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.TwoPlayers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

public class TwoPlayersStateAdviser(PlayAdviserProvider playAdviserProvider)
    : OpenTrickDispatchingPlayStateAdviser(playAdviserProvider, typeof(TwoPlayersEmptyPlayStateAdviser), typeof(TwoPlayersSpecificPlayStateAdviser))
{
}
