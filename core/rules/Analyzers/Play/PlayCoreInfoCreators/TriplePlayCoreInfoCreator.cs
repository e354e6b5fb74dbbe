/*
 * Ranks a triple by its first card that is not the Phoenix, so two 8s and the Phoenix give 8.
 */
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class TriplePlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.Triple)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards) => Valid(cards, FirstValueBesidesPhoenix(cards));
}
