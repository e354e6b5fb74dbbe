/*
 * Pins the rating arithmetic: what the winners gain, what a player who leaves pays, and the factor
 * that the target score gives. Each test compares one call with a fixed number.
 */
using Tovrin.DelvoraCore.Evolution;

namespace Tovrin.DelvoraCore.Tests.GameRules.Evolution;

public class EloSystemTests
{
    /// <summary>
    /// Three ratings stay at 1000 and one loser's moves by the first number. At a gap of 0 the
    /// gains 8, 16 and 24 stand 1:2:3, as the factors for 1, 500 and 1000 do.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 8)]
    [InlineData(0, 500, 16)]
    [InlineData(0, 1000, 24)]
    [InlineData(250, 1, 10)]
    [InlineData(250, 500, 21)]
    [InlineData(250, 1000, 32)]
    [InlineData(50, 1, 8)]
    [InlineData(50, 1000, 26)]
    [InlineData(-2000, 1, 3)]
    [InlineData(-2000, 1000, 9)]
    [InlineData(2000, 1, 13)]
    [InlineData(2000, 1000, 39)]
    [InlineData(0, 250, 16)]
    public void Beating_stronger_losers_earns_more(long losersStronger, int winScore, long expected)
    {
        Assert.Equal(expected, EloSystem.Instance.CalculateEloAddition(1000, 1000, 1000 + losersStronger, 1000, winScore));
    }

    [Theory]
    [InlineData(1, 16)]
    [InlineData(500, 16)]
    [InlineData(1000, 32)]
    public void Leaving_costs_more_in_long_games(int score, long penalty)
    {
        Assert.Equal(penalty, EloSystem.Instance.PenaltyForPlayerQuitOrTimeLimit(score));
    }

    [Fact]
    public void The_penalty_refuses_a_score_the_app_does_not_offer()
    {
        // 250 has a factor of 2, yet the penalty throws for it rather than fall back to a
        // neighbouring score.
        var error = Assert.Throws<ArgumentException>(() => EloSystem.Instance.PenaltyForPlayerQuitOrTimeLimit(250));

        Assert.Equal("Unknown win score 250", error.Message);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(500, 2)]
    [InlineData(1000, 3)]
    [InlineData(250, 2)]
    public void Factor_follows_the_target_score(int winThreshold, int factor)
    {
        Assert.Equal(factor, DefaultEloFactors.GetFactorAccordingToWinThreshold(winThreshold));
    }
}
