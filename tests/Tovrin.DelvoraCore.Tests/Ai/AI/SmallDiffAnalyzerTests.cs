/*
 * Checks when a beating counts as only slightly higher than the play on the table. Besides the
 * distance, the height matters: 6 over 3 is small, while 7 over 5 is not. Plays of different
 * kinds, and a triple with a pair, are refused.
 */
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Tests.GameRules;

namespace Tovrin.DelvoraCore.Tests.Ai.AI;

public class SmallDiffAnalyzerTests
{
    [Theory]
    [InlineData("r6 k6", "r3 k3", true)]
    [InlineData("r7 k7", "r5 k5", false)]
    [InlineData("r8", "r4", false)]
    [InlineData("r6", "r3", true)]
    [InlineData("r6 k6 b6", "r4 k4 b4", true)]
    [InlineData("r6 k6", "r4", false)]
    [InlineData("r6 k6 b6 r9 k9", "r3 k3 b3 r2 k2", false)]
    public void IsSmallOnlyForALowSingleDoubleOrTripleAFewStepsUp(string candidate, string table, bool expected)
    {
        var analyzer = new SmallDiffAnalyzer();

        var isSmall = analyzer.IsSmallDiff(
            PlayInfoCards.From(TestCards.Parse(candidate)).PlayInfo, PlayInfoCards.From(TestCards.Parse(table)).PlayInfo);

        Assert.Equal(expected, isSmall);
    }
}
