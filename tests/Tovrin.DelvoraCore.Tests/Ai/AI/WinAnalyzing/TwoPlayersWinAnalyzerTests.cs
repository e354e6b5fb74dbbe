/*
 * Tests the search of a game between two players whose hands are both known, for leading and for
 * answering a play. Small positions fix the chosen play, and others check the limits of the
 * search: its depth and its budget of positions. A search that hits a limit returns NotSure, which
 * equals Defeat by value. Tests that need to tell a pass from a play compare the text made by
 * Outcome.
 */
using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Tests.GameRules;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.WinAnalyzing;

public class TwoPlayersWinAnalyzerTests
{
    private const uint Depth = OneOpponentWinAnalysisDepth.Depth;

    private static readonly TwoPlayersEmptyPlayWinAnalyzer EmptyPlay = new();

    private static readonly TwoPlayersSpecificPlayWinAnalyzer SpecificPlay = new();

    /// <summary>
    /// With r3 k14 against r10 k4, leading 3 wins: the opponent's 4 or 10 is beaten by the 14, the
    /// last card. With a 9 in place of the 14, the 10 holds and no lead wins. The text "-1" is the
    /// play of DO, chosen when the flag lets the same player lead again.
    /// </summary>
    [Theory]
    [InlineData("r2 k3 b4 g5 r6", "r14 k14 b14", false, "2 3 4 5 6")]
    [InlineData("DO r14", "r2", false, "14")]
    [InlineData("DO r14", "r2", true, "-1")]
    [InlineData("r3 k9", "r10 k4", false, null)]
    [InlineData("r3 k14", "r10 k4", false, "3")]
    [InlineData("r3 k3 DR", "r9 k9 b9 g9 r2", false, null)]
    public void LeadingTriesEveryPlayOfTheBreakdownInOrder(string mine, string theirs, bool withDogsYouPlayAgain, string? expected)
    {
        var analysis = EmptyPlay.Analyze(TestCards.Parse(mine), TestCards.Parse(theirs), withDogsYouPlayAgain, Depth);

        MoreThanOneOpponentsWinAnalyzerTests.AssertAnalysis(expected, analysis);
    }

    /// <summary>
    /// Against DR neither 14 helps at once, yet passing wins: the opponent must lead 5 or 7, one 14
    /// beats it and the other goes out. With r10 k14 on a 9, the 10 draws the 12 and the 14 ends
    /// the game; with k11 the 12 holds and the opponent goes out with the 2.
    /// </summary>
    [Theory]
    [InlineData("r14 k14", "r5 k7", "DR", "pass")]
    [InlineData("r3", "r5 k5", "b9", "defeat")]
    [InlineData("r10 k14", "r12 k2", "b9", "10")]
    [InlineData("r10 k11", "r12 k2", "b9", "defeat")]
    public void AnsweringTriesEveryBeatingBeforePassing(string mine, string theirs, string table, string expected)
    {
        var analysis = SpecificPlay.Analyze(
            TestCards.Parse(mine), TestCards.Parse(theirs), PlayInfoCards.From(TestCards.Parse(table)).PlayInfo, false, Depth);

        Assert.Equal(expected, Outcome(analysis));
    }

    [Theory]
    [InlineData(0u)]
    [InlineData(1u)]
    public void AnExhaustedDepthSearchesNothingMore(uint depth)
    {
        // Both hands could go out with one play, the run here and the 14 below, so NotSure can
        // only come from the depth.
        var leading = EmptyPlay.Analyze(TestCards.Parse("r2 k3 b4 g5 r6"), TestCards.Parse("r14"), false, depth);
        var answering = SpecificPlay.Analyze(
            TestCards.Parse("r14"), TestCards.Parse("r2"), PlayInfoCards.From(TestCards.Parse("b9")).PlayInfo, false, depth);

        Assert.Equal(WinAnalysis.NotSure, leading);
        Assert.Equal(WinAnalysis.NotSure, answering);
    }

    [Fact]
    public void AnyDepthAboveTheHardBoundSearchesOnlyAsDeepAsTheBound()
    {
        var mine = TestCards.Parse("r2 k4 b6 g8 r10 k12 DO");
        var theirs = TestCards.Parse("r3 k5 b7 g9 r11 k13 g14");

        // The bound itself and the largest uint must give the same outcome, so a caller's depth
        // above the bound is cut to it.
        var bounded = EmptyPlay.Analyze(mine, theirs, false, OneOpponentWinAnalysisDepth.MaxDepth);
        var unbounded = EmptyPlay.Analyze(mine, theirs, false, uint.MaxValue);

        Assert.Equal(Outcome(bounded), Outcome(unbounded));
    }

    [Theory]
    [InlineData("r3 k14", "r10 k4", null, "3")]
    [InlineData("r2 k4 b6 g8 r10 k12 DO", "r3 k5 b7 g9 r11 k13 g14", null, "defeat")]
    [InlineData("r10 k14", "r12 k2", "b9", "10")]
    public void ASearchIsCutOnlyOverItsBudgetOfPositionsAndThenIsNotSure(string mine, string theirs, string? table, string whole)
    {
        // A null table selects the leading search, any other text the answering one; both report
        // through positions how many they analysed.
        string Search(int budget, out int positions) => Outcome(table is null
            ? EmptyPlay.Analyze(TestCards.Parse(mine), TestCards.Parse(theirs), false, Depth, budget, out positions)
            : SpecificPlay.Analyze(TestCards.Parse(mine), TestCards.Parse(theirs), PlayInfoCards.From(TestCards.Parse(table)).PlayInfo, false, Depth, budget, out positions));

        // The unbounded run measures the size of the whole tree, which then serves as the exact
        // budget for the next two runs.
        Assert.Equal(whole, Search(OneOpponentWinAnalysisBudget.Unbounded, out var positions));
        Assert.Equal(whole, Search(positions, out var positionsAgain));
        Assert.Equal(positions, positionsAgain);
        // One position too few cuts the search, and its NotSure reads as "defeat". Where the whole
        // search also ends in defeat, this line cannot show the cut; the two winning cases do.
        Assert.Equal("defeat", Search(positions - 1, out _));
    }

    [Fact]
    public void NotSureIsDefeatByValue()
    {
        Assert.Equal(WinAnalysis.Defeat, WinAnalysis.NotSure);
        Assert.True(WinAnalysis.NotSure.WillLose);
        // The cards are the same, but the two lists are parsed separately and the results differ,
        // so plays are compared as text elsewhere.
        Assert.NotEqual(WinAnalysis.WinIfPlay(TestCards.Parse("r2")), WinAnalysis.WinIfPlay(TestCards.Parse("r2")));
    }

    /// <summary>
    /// NotSure falls through to "defeat" like a real loss, since neither win flag is set for it.
    /// </summary>
    private static string Outcome(WinAnalysis analysis) =>
        analysis.WillWinIfPass ? "pass"
        : analysis.WillWinIfPlay ? PlayText.Of(analysis.CardsToPlay!)
        : "defeat";
}
