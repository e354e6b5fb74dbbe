/*
 * Checks how player counters become experience, and experience a level and a share of that level.
 * Level n is 100 * n wide and starts at 50 * n * (n - 1), so level 3 runs from 300 to 599. GetExp
 * weighs the counters, and GetLevel and GetPercentage are checked on the same stats, so the three
 * have to agree.
 */
using Tovrin.DelvoraCore.Evolution;

namespace Tovrin.DelvoraCore.Tests.GameRules.Evolution;

public class LevelEvaluatorTests
{
    [Theory]
    [InlineData(0UL, 1U)]
    [InlineData(99UL, 1U)]
    [InlineData(100UL, 2U)]
    [InlineData(299UL, 2U)]
    [InlineData(300UL, 3U)]
    [InlineData(599UL, 3U)]
    [InlineData(999UL, 4U)]
    [InlineData(1000UL, 5U)]
    public void Each_level_is_a_hundred_wider_than_the_one_before(ulong exp, uint level)
    {
        Assert.Equal(level, LevelEvaluator.GetLevelByExp(exp));
    }

    /// <summary>
    /// For 295 the stats are 29 bombs and one defeat, 290 + 5. Level 2 starts at 100 and is 200
    /// wide, so the share is 195 / 200 = 0.975.
    /// </summary>
    [Theory]
    [InlineData(0UL, 1UL, 0f)]
    [InlineData(100UL, 2UL, 0f)]
    [InlineData(150UL, 2UL, 0.25f)]
    [InlineData(295UL, 2UL, 0.975f)]
    [InlineData(995UL, 4UL, 0.9875f)]
    public void Percentage_is_the_share_of_the_current_level_earned(ulong exp, ulong level, float percentage)
    {
        // Every weight is a multiple of 5: bombs give the tens, a defeat at score 1 the five.
        var stats = new PlayerStats { Bombs = exp / 10, Defeats1 = exp % 10 / 5 };

        Assert.Equal(exp, LevelEvaluator.GetExp(stats));
        Assert.Equal(level, LevelEvaluator.GetLevel(stats));
        Assert.Equal(percentage, LevelEvaluator.GetPercentage(stats), 5);
    }

    [Fact]
    public void A_tichu_one_two_win_at_1000_counts_every_weighed_counter()
    {
        var stats = new PlayerStats { Wins1000 = 1, OneTwos = 1, TichuOneTwos = 1, GamesPlayed = 7 };

        // 200 + 50 + 75; the seven games played add nothing. Level 3 starts at 300, which leaves
        // 25 of its 300.
        Assert.Equal(325UL, LevelEvaluator.GetExp(stats));
        Assert.Equal(3UL, LevelEvaluator.GetLevel(stats));
        Assert.Equal(25f / 300f, LevelEvaluator.GetPercentage(stats), 6);
    }

    [Fact]
    public void Every_counter_weighs_its_constant()
    {
        var stats = new PlayerStats(1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1);

        Assert.Equal(50UL + 100 + 200 + 5 + 10 + 20 + 10 + 20 + 40 + 50 + 25 + 75 + 50 + 100 + 50 + 10 + 0,
            LevelEvaluator.GetExp(stats));
    }

    [Theory]
    [InlineData(0U, 0U)]
    [InlineData(1U, 100U)]
    [InlineData(3U, 600U)]
    public void Global_exp_for_a_level_is_where_it_ends(uint level, uint exp)
    {
        Assert.Equal(exp, LevelEvaluator.GetGlobalExpForLevel(level));
    }

    [Fact]
    public void Local_exp_for_a_level_is_its_width()
    {
        Assert.Equal(300U, LevelEvaluator.GetLocalExpForLevel(3));
    }

    [Fact]
    public void The_largest_experience_still_has_a_level()
    {
        var level = LevelEvaluator.GetLevelByExp(ulong.MaxValue);

        // UInt128 keeps the products from wrapping, since the end of this level lies above
        // ulong.MaxValue.
        Assert.True((UInt128)50 * level * (level - 1) <= ulong.MaxValue);
        Assert.True((UInt128)50 * level * (level + 1) > ulong.MaxValue);
        // Dividing by 10 first keeps the weighed bombs within ulong.
        Assert.InRange(LevelEvaluator.GetPercentage(new PlayerStats { Bombs = ulong.MaxValue / 10 }), 0f, 1f);
    }
}
