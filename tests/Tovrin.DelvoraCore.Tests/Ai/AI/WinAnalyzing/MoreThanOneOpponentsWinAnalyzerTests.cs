using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Tests.GameRules;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.WinAnalyzing;

public class MoreThanOneOpponentsWinAnalyzerTests
{
    private static readonly MoreThanOneOpponentsEmptyPlayWinAnalyzer EmptyPlay =
        new(new UnbeatableAnalyzer(), new BestPlaysBreaker());

    private static readonly MoreThanOneOpponentsSpecificPlayWinAnalyzer SpecificPlay =
        new(new UnbeatableAnalyzer(), new BestPlaysBreaker(), PlayBeater.Instance, EmptyPlay);

    [Theory]
    [InlineData("r2 k3 b4 g5 r6", "r14 k14 b14 g14", "2 3 4 5 6")]
    [InlineData("DR r3 k3", "r9 k9 b2", "17")]
    [InlineData("DR r8 k8", "r9 k9 b2", "17")]
    [InlineData("DR r14 r3 k3", "r9 k9 b2", "14")]
    [InlineData("DR r3 k3", "r9 k9 b9 g9", null)]
    [InlineData("r3 k5", "r14 k14", null)]
    [InlineData("", "r14", null)]
    public void LeadingWinsWithTheFirstUnbeatablePlayWhenTheUnbeatablePlaysLeaveOneLastPlay(string hand, string unseen, string? expected) =>
        AssertAnalysis(expected, EmptyPlay.Analyze(TestCards.Parse(hand), TestCards.Parse(unseen)));

    [Theory]
    [InlineData("r10 k10", "r2 k3", "b9 g9", "10 10")]
    [InlineData("r10 k10", "r2 k3", "b9", "10")]
    [InlineData("r10 k10", "r14 k3", "b9", null)]
    [InlineData("r3 k3", "r2 k4", "b9 g9", null)]
    [InlineData("DR r14 r3", "r9 k9 b2", "b12", "14")]
    public void AnsweringWinsWithAnUnbeatableAnswerAfterWhichTheRestWins(
        string hand, string unseen, string table, string? expected) =>
        AssertAnalysis(expected, SpecificPlay.Analyze(TestCards.Parse(hand), TestCards.Parse(unseen), PlayInfoCards.From(TestCards.Parse(table)).PlayInfo));

    internal static void AssertAnalysis(string? expectedPlay, WinAnalysis analysis)
    {
        Assert.Equal(expectedPlay is not null, analysis.WillWinIfPlay);
        Assert.False(analysis.WillWinIfPass);
        Assert.Equal(expectedPlay, analysis.CardsToPlay is null ? null : PlayText.Of(analysis.CardsToPlay));
    }
}
