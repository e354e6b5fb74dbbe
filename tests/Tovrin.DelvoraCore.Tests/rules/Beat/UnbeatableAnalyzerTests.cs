/*
 * Checks the search for plays that no unseen card can answer. IsUnbeatable judges one play against
 * the unseen cards taken as one pool, and the two forms of FindFirstUnbeatableOrderedByMax use a
 * hand to lead or to answer the play on the table. Of several unbeatable plays the lowest is
 * expected, which keeps the stronger cards in hand.
 */
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.Beat;

public class UnbeatableAnalyzerTests
{
    private readonly UnbeatableAnalyzer _analyzer = new();

    /// <summary>
    /// Even the Dragon falls to four of a kind or to five red cards in a row. A pair is answered by
    /// a pair, so r14 with the Phoenix beats the kings, but r14, r12 and the Dragon hold no pair.
    /// </summary>
    [Theory]
    [InlineData("Dragon", "r14 k14 Phoenix r2 k3", true)]
    [InlineData("Dragon", "r9 k9 b9 g9", false)]
    [InlineData("Dragon", "r2 k2 b2 g2 r3", false)]
    [InlineData("Dragon", "r3 r4 r5 r6 r7", false)]
    [InlineData("r13", "r14", false)]
    [InlineData("r13", "Phoenix", false)]
    [InlineData("r13 k13", "r14 Phoenix", false)]
    [InlineData("r13 k13", "r14 r12 Dragon", true)]
    [InlineData("r13", "", true)]
    public void IsUnbeatableWhenThePooledUnseenCardsHoldNoAnswer(string play, string unseen, bool expected)
    {
        var candidate = PlayInfoCards.From(Hands.Of(play)).PlayInfo;

        Assert.Equal(expected, _analyzer.IsUnbeatable(candidate, Hands.Of(unseen)));
    }

    /// <summary>
    /// With r14 k13 b13 both the ace and the pair of kings are unbeatable, and the pair is chosen
    /// as the lower one. The Dogs are passed over even when nothing else qualifies.
    /// </summary>
    [Theory]
    [InlineData("r2 k3 Dragon", "r14 k13 b12", "17")]
    [InlineData("r2 k3 Dragon", "r9 k9 b9 g9", "")]
    [InlineData("Dogs r14", "r2 k3", "14")]
    [InlineData("Dogs r5", "r9", "")]
    [InlineData("r14 k13 b13", "r2 k3 b4", "13 13")]
    public void LeadsTheLowestUnbeatablePlayOfTheBreakdown(string hand, string unseen, string expected)
    {
        var lead = _analyzer.FindFirstUnbeatableOrderedByMax(Hands.Of(hand), Hands.Of(unseen));

        // An absent result becomes an empty text, so an empty expectation means that no such play
        // exists.
        Assert.Equal(expected, lead.MapOr(Hands.Describe, string.Empty));
    }

    /// <summary>
    /// In the first case 11 beats the 10 but loses to r13, so 14 is played and the Dragon is kept.
    /// The Phoenix is taken before 11 when both would hold, and four sevens may answer a single
    /// card.
    /// </summary>
    [Theory]
    [InlineData("r11 k14 Dragon", "r13 b4", "r10", "14")]
    [InlineData("r11 k12", "r13 b4", "r10", "")]
    [InlineData("r11 Phoenix", "b9 b4", "k9", "P")]
    [InlineData("r11 Phoenix", "r12 b4", "k9", "")]
    [InlineData("r7 k7 b7 g7 r2", "r14", "k13", "7 7 7 7")]
    public void AnswersWithTheLowestBeatingThatIsItselfUnbeatable(string hand, string unseen, string table, string expected)
    {
        var current = PlayInfoCards.From(Hands.Of(table)).PlayInfo;

        var answer = _analyzer.FindFirstUnbeatableOrderedByMax(Hands.Of(hand), Hands.Of(unseen), current);

        Assert.Equal(expected, answer.MapOr(Hands.Describe, string.Empty));
    }

    [Fact]
    public void RefusesToJudgeTheDogsOrAnEmptyTable()
    {
        // Callers must rule out these two plays first, as they throw instead of giving an answer.
        Assert.Throws<ArgumentException>(() => _analyzer.IsUnbeatable(PlayInfo.CreateEmpty(0), Hands.Of("r2")));
        Assert.Throws<ArgumentException>(() => _analyzer.IsUnbeatable(PlayInfo.CreateDogs(0), Hands.Of("r2")));
    }
}
