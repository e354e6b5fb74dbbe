using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class FullHousePlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.FullHouse)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards)
    {
        // Counted on the stack: the checker has let through five cards.
        Span<int> values = stackalloc int[cards.Count];
        Span<int> counts = stackalloc int[cards.Count];
        var distinct = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            var value = ValueWithAlias(cards[i], "Full house creator needs a phoenix with alias");
            var at = values[..distinct].IndexOf(value);
            if (at < 0)
            {
                at = distinct++;
                values[at] = value;
            }

            counts[at]++;
        }

        // The Phoenix's alias must really make a triple and a pair; a full house of height 0 is none.
        var triple = counts[..distinct].IndexOf(3);
        return distinct != 2 || triple < 0 ? PlayCoreInfo.CreateUnknown() : Valid(cards, values[triple]);
    }
}
