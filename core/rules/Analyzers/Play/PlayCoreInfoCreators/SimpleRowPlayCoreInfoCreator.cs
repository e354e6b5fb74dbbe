/*
 * Ranks a straight by its highest value, reading the Phoenix as its alias: 5, 6, 7, 8 and a
 * Phoenix standing for 9 give 9.
 */
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class SimpleRowPlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.SimpleRow)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards)
    {
        var max = int.MinValue;
        for (var i = 0; i < cards.Count; i++)
        {
            // A Phoenix without an alias throws here, wherever it lies in the row.
            max = Math.Max(max, ValueWithAlias(cards[i], "SimpleRowPlayCoreInfoCreator needs a phoenix with alias"));
        }

        return Valid(cards, max);
    }
}
