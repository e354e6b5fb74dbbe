/*
 * Checks how an element of counters becomes PlayerStats, and how the stats print. Nearly every
 * input has its own number, so a counter copied to the wrong property shows up in the comparison.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Evolution;

namespace Tovrin.DelvoraCore.Tests.GameRules.Evolution;

public class PlayerStatsTests
{
    [Fact]
    public void FromElement_maps_the_one_two_counters_and_drops_the_lost_calls()
    {
        // GamesPlayed has no input of its own: 62 is the wins, defeats and ties, 1 to 9 = 45, plus
        // 17 quits. The 99 and 98 of the lost calls must turn up nowhere.
        var element = new PlayerStatsElement(
            wins1: 1, wins500: 2, wins1000: 3, defeats1: 4, defeats500: 5, defeats1000: 6, ties1: 7, ties500: 8,
            ties1000: 9, oneTwos: 10, tichus: 11, tichusLost: 99, tichus12: 4, grands: 13, grandsLost: 98, grands12: 14,
            warrior: 15, bombs: 16, quits: 17);

        var stats = PlayerStats.FromElement(element);

        Assert.Equal(
            new ulong[] { 62, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 4, 13, 14, 15, 16, 17 },
            new[]
            {
                stats.GamesPlayed, stats.Wins1, stats.Wins500, stats.Wins1000, stats.Defeats1, stats.Defeats500,
                stats.Defeats1000, stats.Ties1, stats.Ties500, stats.Ties1000, stats.OneTwos, stats.Tichus,
                stats.TichuOneTwos, stats.Grands, stats.GrandOneTwo, stats.Warrior, stats.Bombs, stats.Quits,
            });
        Assert.Equal((6UL, 15UL, 24UL), (stats.Wins, stats.Defeats, stats.Ties));
    }

    [Fact]
    public void Text_lists_the_counters_in_order()
    {
        // 12 games beside 3 wins shows that the text prints the value as set and does not add up
        // the counters.
        var stats = new PlayerStats { GamesPlayed = 12, Wins1 = 3 };

        Assert.Equal(
            "GamesPlayed: 12, Wins1: 3, Wins500: 0, Wins1000: 0, Defeats1: 0, Defeats500: 0, Defeats1000: 0, "
            + "Ties1: 0, Ties500: 0, Ties1000: 0, OneTwos: 0, Tichus: 0, TichuOneTwos: 0, Grands: 0, GrandOneTwo: 0, "
            + "Warrior: 0, Bombs: 0, Quits: 0",
            stats.ToString());
    }
}
