/*
 * Splits the three-player state in two: the base class gets one adviser type for opening a trick
 * and one for answering a play, in that order.
 */
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.ThreePlayers;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.ThreePlayers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

public class ThreePlayersStateAdviser(PlayAdviserProvider playAdviserProvider)
    : OpenTrickDispatchingPlayStateAdviser(playAdviserProvider, typeof(ThreePlayersEmptyPlayStateAdviser), typeof(ThreePlayersSpecificPlayStateAdviser))
{
}
