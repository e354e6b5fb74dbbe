/*
 * Ranks a run of pairs by its highest real card; a Phoenix completing the top pair changes
 * nothing, as its partner carries that value.
 */
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class DoublesPlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.DoublesInRow)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards) => Valid(cards, CardListUtilities.MaxIgnoringPhoenix(cards));
}
