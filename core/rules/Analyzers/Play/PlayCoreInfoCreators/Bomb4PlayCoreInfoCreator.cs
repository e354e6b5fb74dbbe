/*
 * Takes the height from the first card, since the checker has already required four cards of one
 * value.
 */
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class Bomb4PlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.Bomb4)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards) => Valid(cards, cards[0].Value);
}
