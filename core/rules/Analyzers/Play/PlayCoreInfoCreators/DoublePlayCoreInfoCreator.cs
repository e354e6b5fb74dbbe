/*
 * Ranks a pair by its first card that is not the Phoenix, so the Phoenix and a 9 give 9 in either
 * order.
 */
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class DoublePlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.Double)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards) => Valid(cards, FirstValueBesidesPhoenix(cards));
}
