/*
 * Splits the four-player case: an empty trick or the Dogs goes to
 * FourPlayersEmptyPlayStateAdviser, a play to beat to FourPlayersSpecificPlayStateAdviser, both
 * found in the given provider.
 */
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.FourPlayers;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.FourPlayers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

public class FourPlayersStateAdviser(PlayAdviserProvider playAdviserProvider)
    : OpenTrickDispatchingPlayStateAdviser(playAdviserProvider, typeof(FourPlayersEmptyPlayStateAdviser), typeof(FourPlayersSpecificPlayStateAdviser))
{
}
