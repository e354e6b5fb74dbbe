/*
 * Checks how a hand is divided into plays and how the first play that beats the table is supplied.
 * Most cases parse a hand with TestCards, run the breaker, the full house analyzer or the
 * supplier, and compare the result as text through PlayText. Random hands also compare the default
 * breaker with one built from explicit parts, because the two reach their result by different
 * routes.
 */
using System.Runtime.CompilerServices;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;
using Tovrin.DelvoraCore.PlayTools.Row;
using Tovrin.DelvoraCore.Tests.GameRules;

namespace Tovrin.DelvoraCore.Tests.GameRules.Analyzers;

public class BestPlaysBreakerTests
{
    private readonly BestPlaysBreaker _breaker = new();

    /// <summary>
    /// Plays are ordered by kind before height, so Single 13 comes before Double 9 9. A bomb stays
    /// whole: with four sevens the row ends at 6. Of two triples the lower one keeps its three
    /// cards and the higher gives the pair, so 3 3 3 8 8 leaves a Single 8. The Phoenix lengthens a
    /// row, as P6 after 1 to 5, but stays single beside a mere pair.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("r2 k3 b4 g5 r6", "SimpleRow 2 3 4 5 6")]
    [InlineData("PH k3 b4 g5 r6", "SimpleRow P2 3 4 5 6")]
    [InlineData("r3 r4 r5 r6 r7", "BombRow 3 4 5 6 7")]
    [InlineData("r3 r4 r5 r6 r7 k9", "Single 9 | BombRow 3 4 5 6 7")]
    [InlineData("MJ r2 k3 b4 g5 r8 k8 PH", "Double 8 8 | SimpleRow 1 2 3 4 5 P6")]
    [InlineData("r3 k3 r4 k4 r5 k5 b9", "Single 9 | DoublesInRow 3 3 4 4 5 5")]
    [InlineData("r3 k4 b5 g6 PH r13 k13", "Double 13 13 | SimpleRow P2 3 4 5 6")]
    [InlineData("r4 k4 r5 k5 r6 k6 b7 g8 r9", "Single 7 | Single 8 | Single 9 | DoublesInRow 4 4 5 5 6 6")]
    [InlineData("r5 k5 b5 r9 k9", "FullHouse 5 5 5 9 9")]
    [InlineData("r3 k3 b3 r8 k8 b8 g11", "Single 8 | Single 11 | FullHouse 3 3 3 8 8")]
    [InlineData("r7 k7 b7 g7 r2 k3", "Single 2 | Single 3 | Bomb4 7 7 7 7")]
    [InlineData("r2 k3 b4 g5 r6 k7 b7 g7 r7", "SimpleRow 2 3 4 5 6 | Bomb4 7 7 7 7")]
    [InlineData("DO DR r2 k2", "Dogs -1 | Single 17 | Double 2 2")]
    [InlineData("PH r9 k9 b13", "Single P | Single 13 | Double 9 9")]
    public void BreaksTheHandIntoPlaysLowestFirst(string hand, string expected)
    {
        var plays = _breaker.Break(TestCards.Parse(hand));

        Assert.Equal(expected, string.Join(" | ", plays.Select(PlayText.Of)));
    }

    [Fact]
    public void EveryCardLandsInOnePlayAndTheDecksPhoenixKeepsNoAlias()
    {
        var hand = TestCards.Parse("MJ r2 k3 b4 g5 r8 k8 PH r11 k12 b12 g12");

        var plays = _breaker.Break(hand);

        var played = plays.SelectMany(play => play.Cards).ToList();
        // Equal counts together with one match for each card mean that nothing was lost, added or
        // used twice.
        Assert.Equal(hand.Count, played.Count);
        Assert.All(hand, card => Assert.Single(played, other => other.ValueColorEquals(card)));
        // The Phoenix serves in a row in this hand; an alias left on the deck's own card would
        // carry over into later hands.
        Assert.Null(TestCards.One("PH").Alias);
    }

    /// <summary>
    /// The default breaker divides most hands from counts; one built from its parts always takes the full division.
    /// Both must give the same plays, of the very same card objects, in the same order.
    /// </summary>
    [Theory]
    [InlineData(1, 600, 4)]
    [InlineData(2, 600, 4)]
    [InlineData(3, 1200, 2)]
    public void TheCountedDivisionGivesTheFullDivisionsPlays(int seed, int hands, int colours)
    {
        var full = new BestPlaysBreaker(new PlayInfoSorter(), new SingleRowSelector(), DoublesInRowSelector.Instance);
        var random = new Random(seed);
        var withBomb = 0;
        for (var hand = 0; hand < hands; hand++)
        {
            // With two colours one straight flush often lies beside another; the order of the hand is kept.
            var cards = RandomHands.Of(random, colours);
            // Counts the hands with a bomb, so that the test can tell whether the seed gave enough
            // of them.
            withBomb += BombAnalyzer.HasBomb(cards) ? 1 : 0;

            // Both breakers get the same card objects in the same order, which is what makes the
            // comparison by identity meaningful.
            Assert.Equal(Described(full.Break(cards)), Described(new BestPlaysBreaker().Break(cards)));
        }

        // More than one hand in a hundred must hold a bomb: at least 7 of 600, or 13 of 1200.
        Assert.True(withBomb > hands / 100, "too few hands with a bomb to compare: " + withBomb);
    }

    [Fact]
    public void ABreakerOfOtherPartsKeepsItsOwnDivisions()
    {
        var hand = TestCards.Parse("r2 k3 b4 g5 r6");
        // A row selector whose first step finds no runs, so a breaker that really uses it cannot
        // produce a row.
        var noRows = new SingleRowSelector(
            new SingleRowValueSelector(new NoRunsBreaker(), new MultipleRowExtractor(), new RowFilter(), new PhoenixGluer(),
                new MultipleRowPhoenixSideSticker()),
            new MultipleSingleRowMapper(), new CardListUtilizer());

        var byDefault = new BestPlaysBreaker().Break(hand);
        var withoutRows = new BestPlaysBreaker(new PlayInfoSorter(), noRows, DoublesInRowSelector.Instance).Break(hand);

        Assert.Equal("SimpleRow 2 3 4 5 6", string.Join(" | ", byDefault.Select(PlayText.Of)));
        // Without rows the five cards stay five singles. A single play here would mean that the
        // breaker had ignored the selector it was given.
        Assert.Equal(5, withoutRows.Count);
    }

    /// <summary>
    /// Reports no runs whatever the values are, which switches rows off for the test above.
    /// </summary>
    private sealed class NoRunsBreaker : RowGapBreaker
    {
        public override List<List<int>> Break(IReadOnlyList<int> orderedValues) => [];
    }

    /// <summary>
    /// Joins the play's data with the identity of its cards, so a different order or a copied card
    /// shows up as a difference.
    /// </summary>
    private static string Described(IReadOnlyList<PlayInfoCards> plays) =>
        string.Join(" | ", plays.Select(play => play.PlayInfo + " " + string.Join(",", play.Cards.Select(Identity))));

    // The hand's own card object, or a Phoenix's stand-in, a fresh copy at every division, by the value it takes.
    private static string Identity(ICard card) =>
        card.Id + (card.Alias is { } alias ? "=" + alias : "#" + RuntimeHelpers.GetHashCode(card));

    /// <summary>
    /// The bound is strict and applies to the triple: with 5 as the bound, three fives do not
    /// count. With 3 as the bound and triples of 3 and 5, the fives are the triple and two of the
    /// threes the pair. Neither the Phoenix nor a fourth card of the same value supplies the
    /// missing pair.
    /// </summary>
    [Theory]
    [InlineData("r3 k3 r5 k5 b5", 1, "3 3 5 5 5")]
    [InlineData("r3 k3 r5 k5 b5", 5, "")]
    [InlineData("r5 k5 b5 r3 k3 b3", 1, "3 3 3 5 5")]
    [InlineData("r3 k3 b3 r5 k5 b5", 3, "3 3 5 5 5")]
    [InlineData("PH r5 k5 b5 r9", 1, "")]
    [InlineData("r5 k5 b5 g5 r9", 1, "")]
    public void FindsTheLowestTripleAboveTheBoundWithTheLowestOtherPair(string hand, int biggerThan, string expected)
    {
        var fullHouse = FullHouseAnalyzer.FindFirstFullHouseOrEmptyList(TestCards.Parse(hand), biggerThan);

        Assert.Equal(expected, PlayText.Of(fullHouse));
    }

    /// <summary>
    /// Over k8 the Single 9 is chosen, not the 13. Over k10 the four nines are kept together and
    /// answer as a bomb. Dogs on the table set no height to beat, so the lowest single goes.
    /// </summary>
    [Theory]
    [InlineData("r3 k9 b13", "k8", "Single 9")]
    [InlineData("r3 k9 b9 g9 r9", "k10", "Bomb4 9 9 9 9")]
    [InlineData("r3 r4 r5 r6 r7 k5", "k10", "BombRow 3 4 5 6 7")]
    [InlineData("r3 k9 b13", "DO", "Single 3")]
    public void SuppliesTheFirstBreakdownPlayThatBeatsOrElseTheFirstBeating(string hand, string table, string expected)
    {
        var supplier = new FirstBestOrFirstBeatingSupplier();

        var play = supplier.GetFirstBestOrFirstBeating(TestCards.Parse(hand), PlayInfoCards.From(TestCards.Parse(table)).PlayInfo);

        Assert.Equal(expected, PlayText.Of(play.Get()));
    }

    [Fact]
    public void SuppliesNothingWhenNothingBeats()
    {
        var supplier = new FirstBestOrFirstBeatingSupplier();

        var play = supplier.GetFirstBestOrFirstBeating(TestCards.Parse("r3 k9"), PlayInfoCards.From(TestCards.Parse("b13")).PlayInfo);

        // Neither card tops 13 and there is no bomb, so the result is an empty option, which
        // callers must test before calling Get.
        Assert.True(play.IsEmpty());
    }
}
