/*
 * Tests the win analysis against several opponents, for leading and for answering. A win means
 * playing unbeatable plays until one last play remains, which may itself be beatable because it
 * empties the hand. Fixed cases show the first play to make, and random deals compare the leading
 * analysis with AfreshAtEveryStep, a slower and simpler search for the same result. AssertAnalysis
 * is also used by the tests of the two-player analysis.
 */
using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Tests.GameRules;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.WinAnalyzing;

public class MoreThanOneOpponentsWinAnalyzerTests
{
    private static readonly MoreThanOneOpponentsEmptyPlayWinAnalyzer EmptyPlay =
        new(new UnbeatableAnalyzer(), new BestPlaysBreaker());

    /// <summary>
    /// Takes EmptyPlay as an argument, so it must stay below it: static fields initialise in
    /// textual order, and the other order would pass null.
    /// </summary>
    private static readonly MoreThanOneOpponentsSpecificPlayWinAnalyzer SpecificPlay =
        new(new UnbeatableAnalyzer(), new BestPlaysBreaker(), PlayBeater.Instance, EmptyPlay);

    /// <summary>
    /// The expected text is the first play, or null without a sure win. DR r3 k3 leads DR and goes
    /// out with the pair, but four unseen nines can beat DR and the win is gone. With r14 added,
    /// the lower unbeatable 14 goes first.
    /// </summary>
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

    /// <summary>
    /// With r10 k10 against a pair of nines the pair ends the hand at once. Against a single nine
    /// one ten is enough, as no unseen card beats it, and the other ten goes last; an unseen r14
    /// spoils this.
    /// </summary>
    [Theory]
    [InlineData("r10 k10", "r2 k3", "b9 g9", "10 10")]
    [InlineData("r10 k10", "r2 k3", "b9", "10")]
    [InlineData("r10 k10", "r14 k3", "b9", null)]
    [InlineData("r3 k3", "r2 k4", "b9 g9", null)]
    [InlineData("DR r14 r3", "r9 k9 b2", "b12", "14")]
    public void AnsweringWinsWithAnUnbeatableAnswerAfterWhichTheRestWins(
        string hand, string unseen, string table, string? expected) =>
        AssertAnalysis(expected, SpecificPlay.Analyze(TestCards.Parse(hand), TestCards.Parse(unseen), PlayInfoCards.From(TestCards.Parse(table)).PlayInfo));

    /// <summary>
    /// Each kind of lead is tested once against the unseen cards, in the breakdown the analysis has just made: the
    /// plays found must be those of looking for the lowest unbeatable lead afresh at every step.
    /// </summary>
    [Theory]
    [InlineData(1, 400)]
    [InlineData(2, 400)]
    public void LeadingFindsThePlaysOfTheLowestUnbeatableLeadLookedForAfreshAtEveryStep(int seed, int deals)
    {
        // A fixed seed repeats the same deals in a run, so a failing deal can be reproduced.
        var random = new Random(seed);
        var unbeatable = new UnbeatableAnalyzer();
        var breaker = new BestPlaysBreaker();
        for (var deal = 0; deal < deals; deal++)
        {
            // Many high cards and often few unseen ones, so that hands are played out by unbeatable plays of every kind,
            // plays of one height among them.
            var deck = Card.CardFactory.GetCopy().Where(card => card.Value > 8 || random.Next(3) == 0).OrderBy(_ => random.Next()).Cast<ICard>().ToList();
            // The upper bound of Next is exclusive, so the hand has 1 to 14 cards.
            var hand = deck.Take(random.Next(1, 15)).ToList();
            // Skipping the hand keeps the two sets apart. About half the deals ask for 1 to 7
            // unseen cards, the others for 8 to 39, and Take gives fewer when the deck runs short.
            var unseen = deck.Skip(hand.Count).Take(random.Next(2) == 0 ? random.Next(1, 8) : random.Next(8, 40)).ToList();

            // The results are compared as text, because results holding separate card lists are
            // not equal by value.
            Assert.Equal(WinAnalysisText.Of(AfreshAtEveryStep(hand, unseen, unbeatable, breaker)), WinAnalysisText.Of(EmptyPlay.Analyze(hand, unseen)));
        }
    }

    /// <summary>
    /// A null expected play stands for no sure win. A win by passing is refused in both cases, so
    /// results that may advise a pass need another check.
    /// </summary>
    internal static void AssertAnalysis(string? expectedPlay, WinAnalysis analysis)
    {
        Assert.Equal(expectedPlay is not null, analysis.WillWinIfPlay);
        Assert.False(analysis.WillWinIfPass);
        Assert.Equal(expectedPlay, analysis.CardsToPlay is null ? null : PlayText.Of(analysis.CardsToPlay));
    }

    private static WinAnalysis AfreshAtEveryStep(IReadOnlyList<ICard> hand, IReadOnlyList<ICard> unseen, UnbeatableAnalyzer unbeatable, BestPlaysBreaker breaker)
    {
        IReadOnlyList<ICard>? first = null;
        while (true)
        {
            var plays = breaker.Break(hand);
            // A hand that is a single play goes out with it, so this play is not tested against
            // the unseen cards.
            if (plays.Count == 1)
            {
                return WinAnalysis.WinIfPlay(first ?? plays[0].Cards);
            }

            var lowest = unbeatable.FindFirstUnbeatableOrderedByMax(hand, unseen);
            if (lowest.IsEmpty())
            {
                return WinAnalysis.NotSure;
            }

            // The answer is the play to make now, so the first one found is kept while later
            // rounds only prove that the rest follows.
            first ??= lowest.Get();
            // The remaining cards are broken down again, since taking a play out can change how
            // the others group.
            hand = hand.Without(lowest.Get());
        }
    }
}
