using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class FullHousePlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.FullHouse)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards)
    {
        var counts = ValuesWithAlias(cards, "Full house creator needs a phoenix with alias")
            .GroupBy(value => value)
            .ToDictionary(group => group.Key, group => group.Count());

        // The Phoenix's alias must really make a triple and a pair; a full house of height 0 is none.
        if (counts.Count != 2 || !counts.ContainsValue(3))
        {
            return PlayCoreInfo.CreateUnknown();
        }

        return Valid(cards, counts.First(entry => entry.Value == 3).Key);
    }
}
