/*
 * Checks how bombs, four of a value or a straight flush of at least five cards, are found, ranked
 * and compared with the play on the table. Fixed hands pin the rules, and random hands compare the
 * quick yes-or-no test HasBomb with the full listing by BombSelector.
 */
using Tovrin.DelvoraCore.Tests.GameRules;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.GameRules.Analyzers;

public class BombAnalyzerTests
{
    /// <summary>
    /// Kind comes first: a straight flush up to 6 outranks four aces. Between two straight flushes
    /// height decides, so the five cards up to 13 win over the six cards up to 7. The Phoenix
    /// beside four sevens is not taken into the bomb.
    /// </summary>
    [Theory]
    [InlineData("r7 b7 k7 g7 r2", PlayType.Bomb4, 4, 7, "r7 b7 k7 g7")]
    [InlineData("r7 b7 k7 g7 PH", PlayType.Bomb4, 4, 7, "r7 b7 k7 g7")]
    [InlineData("r14 b14 k14 g14 b2 b3 b4 b5 b6", PlayType.BombRow, 5, 6, "b2 b3 b4 b5 b6")]
    [InlineData("b2 b3 b4 b5 b6 b7 b9 b10 b11 b12 b13", PlayType.BombRow, 5, 13, "b9 b10 b11 b12 b13")]
    public void The_highest_bomb_ranks_by_type_then_height(string hand, PlayType type, int cards, int max, string bomb)
    {
        var highest = BombAnalyzer.FindHighestBomb(TestCards.Parse(hand));

        Assert.True(highest.BombInside);
        Assert.Equal((type, cards, max, bomb), (highest.BombType, highest.NumOfCardsOfBomb, highest.Max, CardTexts.Of(highest.Cards!)));
        Assert.True(BombAnalyzer.HasBomb(TestCards.Parse(hand)));
    }

    /// <summary>
    /// The Phoenix completes neither four of a value nor a straight flush.
    /// </summary>
    [Theory]
    [InlineData("r7 b7 k7 PH")]
    [InlineData("r2 r3 r4 r5 PH")]
    [InlineData("")]
    public void A_hand_without_bombs(string hand)
    {
        var highest = BombAnalyzer.FindHighestBomb(TestCards.Parse(hand));

        // Without a bomb the numbers are 0 and Cards is null, so BombInside must be checked before
        // Cards is used.
        Assert.Equal((false, PlayType.Empty, 0, 0), (highest.BombInside, highest.BombType, highest.NumOfCardsOfBomb, highest.Max));
        Assert.Null(highest.Cards);
        Assert.False(BombAnalyzer.HasBomb(TestCards.Parse(hand)));
    }

    /// <summary>
    /// The number has to lie inside an unbroken run of five or more in one colour. Six greens with
    /// a gap at 7 fail for 5, because 3 to 6 is only four long, and a red 5 does not join a green
    /// run.
    /// </summary>
    [Theory]
    [InlineData("g3 g4 g5 g6 g7", 3, true)]
    [InlineData("g3 g4 g5 g6 g7", 5, true)]
    [InlineData("g3 g4 g5 g6 g7", 7, true)]
    [InlineData("g3 g4 g5 g6 g7", 8, false)]
    [InlineData("g3 g4 g5 g6 g7", 2, false)]
    [InlineData("g3 g4 g5 g6 g8 g9", 5, false)]
    [InlineData("g8 g9 g10 g11 g12 r5", 5, false)]
    [InlineData("g2 g3 g4 g5 g6 g7 g8 g9 g10 g11 g12 g13 g14", 14, true)]
    public void Straight_flush_through_a_value(string hand, int number, bool holds) =>
        Assert.Equal(holds, BombAnalyzer.HasBombRowThatContainTheNumber(TestCards.Parse(hand), number));

    [Theory]
    [InlineData("r7 b7 k7 g7", 7, true)]
    [InlineData("r7 b7 k7 PH", 7, false)]
    [InlineData("r7 b7 k7 g7", 8, false)]
    public void Four_of_a_number(string hand, int number, bool holds)
    {
        Assert.Equal(holds, BombAnalyzer.HasBomb4OfNumber(TestCards.Parse(hand), number));
        Assert.Equal(holds, BombAnalyzer.HasBombThatContainTheNumber(TestCards.Parse(hand), number));
    }

    /// <summary>
    /// The answer need not be a bomb: r7 is enough for a Single 5. Six cards up to 7 answer five
    /// cards up to 13, since the longer straight flush wins whatever its height.
    /// </summary>
    [Theory]
    [InlineData("r7 b2", "Single 5", true)]
    [InlineData("r7 b2", "Empty", false)]
    [InlineData("r7 b2", "Dogs -1", false)]
    [InlineData("r7 b2", "Invalid", false)]
    [InlineData("r9 b9 k9 g9", "Bomb4 10", false)]
    [InlineData("r2 r3 r4 r5 r6 r7", "BombRow 13 5", true)]
    public void Any_answer_to_the_table_play(string hand, string table, bool answers) =>
        Assert.Equal(answers, BombAnalyzer.HaveCardsGreaterBomb(TestCards.Parse(hand), Plays.Of(table)));

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_bomb_is_found_exactly_where_listing_every_bomb_finds_one(int seed, bool withRepeatedCards)
    {
        var random = new Random(seed);
        var deck = DelvoraCore.Cards.Card.CardFactory.GetCopy().Cast<DelvoraCore.Cards.ICard>().ToList();
        // Cards of value 3, 6, 9 and 12 are kept one time in four, the others always; then 0 to 19
        // cards are drawn in random order.
        for (var pool = 0; pool < 2000; pool++)
        {
            // Few values, many colours: bombs of both kinds come up often.
            var cards = deck.Where(card => card.Value is < 2 or > 14 || card.Value % 3 != 0 || random.Next(4) == 0)
                .OrderBy(_ => random.Next()).Take(random.Next(0, 20)).ToList();
            if (withRepeatedCards && cards.Count > 0)
            {
                // A copy raises the number of cards without adding a colour: three sevens and a
                // repeated one make four cards. Both ways of searching must judge that alike.
                cards.Add(new DelvoraCore.Cards.Card(cards[random.Next(cards.Count)]));
            }

            Assert.Equal(BombAnalyzer.BombSelector.SelectPlays(cards).Count > 0, BombAnalyzer.HasBomb(cards));
        }
    }
}
