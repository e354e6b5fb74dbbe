/*
 * Checks whether a play can still be beaten by the cards not yet seen, and the choice of the
 * lowest such unbeatable play for leading or answering. IsUnbeatable judges one play against the
 * pool; the two forms of FindFirstUnbeatableOrderedByMax apply that judgement to a hand, with or
 * without a play on the table. A randomised test compares the judgement with the full list of
 * answers from PlayBeater.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Tests.GameRules;

namespace Tovrin.DelvoraCore.Tests.GameRules.Beat;

public class UnbeatableAnalyzerTests
{
    private readonly UnbeatableAnalyzer _analyzer = new();

    /// <summary>
    /// The unseen cards are treated as one hand, so false means that an answer exists in the pool,
    /// not that one player holds it. A Phoenix in the pool counts as a partner: r14 PH beats a pair
    /// of kings. A led Phoenix ranks 1.5, so a 2 beats it.
    /// </summary>
    [Theory]
    [InlineData("DR", "r14 k14 PH r2 k3", true)]
    [InlineData("DR", "r9 k9 b9 g9", false)]
    [InlineData("DR", "r2 k2 b2 g2 r3", false)]
    [InlineData("DR", "r3 r4 r5 r6 r7", false)]
    [InlineData("r13", "r14", false)]
    [InlineData("r13", "PH", false)]
    [InlineData("r13 k13", "r14 PH", false)]
    [InlineData("r13 k13", "r14 r12 DR", true)]
    [InlineData("r13", "", true)]
    [InlineData("r13", "r2 k2 b2 g2", false)]
    [InlineData("PH", "r2", false)]
    [InlineData("MJ", "DO", true)]
    public void IsUnbeatableWhenThePooledUnseenCardsHoldNoAnswer(string play, string unseen, bool expected)
    {
        var candidate = PlayInfoCards.From(TestCards.Parse(play)).PlayInfo;

        Assert.Equal(expected, _analyzer.IsUnbeatable(candidate, TestCards.Parse(unseen)));
    }

    /// <summary>
    /// The lowest unbeatable play wins, not the strongest: against r2 k3 b4 the pair of kings is
    /// led before the ace. The Dogs are passed over, and an empty text means that nothing
    /// qualifies.
    /// </summary>
    [Theory]
    [InlineData("r2 k3 DR", "r14 k13 b12", "17")]
    [InlineData("r2 k3 DR", "r9 k9 b9 g9", "")]
    [InlineData("DO r14", "r2 k3", "14")]
    [InlineData("DO r5", "r9", "")]
    [InlineData("r14 k13 b13", "r2 k3 b4", "13 13")]
    public void LeadsTheLowestUnbeatablePlayOfTheBreakdown(string hand, string unseen, string expected)
    {
        var lead = _analyzer.FindFirstUnbeatableOrderedByMax(TestCards.Parse(hand), TestCards.Parse(unseen));

        Assert.Equal(expected, lead.MapOr(PlayText.Of, string.Empty));
    }

    /// <summary>
    /// An answer must beat the table and then survive the pool: over r10 the jack falls to r13, so
    /// the ace is chosen ahead of the Dragon. The Phoenix is judged by its rank on the table, 9.5
    /// over k9, so the unseen b9 and b4 cannot beat it.
    /// </summary>
    [Theory]
    [InlineData("r11 k14 DR", "r13 b4", "r10", "14")]
    [InlineData("r11 k12", "r13 b4", "r10", "")]
    [InlineData("r11 PH", "b9 b4", "k9", "P")]
    [InlineData("r11 PH", "r12 b4", "k9", "")]
    [InlineData("r7 k7 b7 g7 r2", "r14", "k13", "7 7 7 7")]
    public void AnswersWithTheLowestBeatingThatIsItselfUnbeatable(string hand, string unseen, string table, string expected)
    {
        var current = PlayInfoCards.From(TestCards.Parse(table)).PlayInfo;

        var answer = _analyzer.FindFirstUnbeatableOrderedByMax(TestCards.Parse(hand), TestCards.Parse(unseen), current);

        Assert.Equal(expected, answer.MapOr(PlayText.Of, string.Empty));
    }

    [Fact]
    public void AgreesWithListingEveryAnswerOfThePooledCards()
    {
        var random = new Random(5);
        var breaker = new BestPlaysBreaker();
        for (var deal = 0; deal < 60; deal++)
        {
            var deck = Card.CardFactory.GetCopy().OrderBy(_ => random.Next()).Cast<ICard>().ToList();
            // After a hand of 14 there are 42 cards left. The bound 43 is exclusive, so the pool
            // ranges from 5 cards to the whole rest.
            var pool = deck.Skip(14).Take(random.Next(5, 43)).ToList();
            // The Dogs are filtered out because both the analyser and the list of answers throw
            // for them.
            foreach (var play in breaker.Break(deck.Take(14).ToList()).Where(play => !play.PlayInfo.IsDogs))
            {
                var listed = PlayBeater.Instance.GetAllBeatings(pool, play.PlayInfo).Count == 0;

                Assert.True(listed == _analyzer.IsUnbeatable(play.PlayInfo, pool), PlayText.Of(play) + " against " + PlayText.Of(pool));
            }
        }
    }

    [Fact]
    public void RefusesToJudgeTheDogsOrAnEmptyTable()
    {
        Assert.Throws<ArgumentException>(() => _analyzer.IsUnbeatable(PlayInfo.CreateEmpty(0), TestCards.Parse("r2")));
        Assert.Throws<ArgumentException>(() => _analyzer.IsUnbeatable(PlayInfo.CreateDogs(0), TestCards.Parse("r2")));
    }
}
