using Tovrin.DelvoraCore.AI.WinAnalyzing;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.WinAnalyzing;

/// <summary>A search hands its tables to the next search on its thread: nothing it kept may reach another search.</summary>
public class TwoPlayersSearchTablesTests
{
    private const uint Depth = OneOpponentWinAnalysisDepth.Depth;

    [Theory]
    [InlineData(3, 7, false)]
    [InlineData(15, 15, false)]
    [InlineData(22, 48, false)]
    [InlineData(105, 109, false)]
    [InlineData(8, 9, true)]
    [InlineData(25, 25, true)]
    public void ASearchAfterOthersAnalysesAsManyPositionsAndAnswersTheSame(int seed, int otherSeed, bool theirsRepeatMine)
    {
        // Where the other hand repeats cards of mine, the hands are named by card objects, not by value and colour.
        var position = theirsRepeatMine ? SeededSearchPosition.FromSeed(seed).WithTheirsRepeatingMine(2) : SeededSearchPosition.FromSeed(seed);
        var leading = new TwoPlayersEmptyPlayWinAnalyzer();
        var answering = new TwoPlayersSpecificPlayWinAnalyzer();

        var first = Search(position, leading, answering);
        Search(SeededSearchPosition.FromSeed(otherSeed), leading, answering);

        Assert.Equal(first, Search(position, leading, answering));
    }

    private static string Search(SeededSearchPosition position, TwoPlayersEmptyPlayWinAnalyzer leading, TwoPlayersSpecificPlayWinAnalyzer answering)
    {
        var lead = leading.Analyze(position.Mine, position.Theirs, position.WithDogsYouPlayAgain, Depth, OneOpponentWinAnalysisBudget.Positions, out var leadPositions);
        var answer = answering.Analyze(
            position.Mine, position.Theirs, position.Table, position.WithDogsYouPlayAgain, Depth, OneOpponentWinAnalysisBudget.Positions, out var answerPositions);
        return $"{WinAnalysisText.Of(lead)} in {leadPositions} / {WinAnalysisText.Of(answer)} in {answerPositions}";
    }
}
