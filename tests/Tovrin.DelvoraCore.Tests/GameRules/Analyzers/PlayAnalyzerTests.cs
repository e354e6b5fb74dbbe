/*
 * Pins how selected cards are classified into a play with a type, a rank, points, flags and a
 * remaining wish. FindPlayType looks at the shape alone, while FindPlayInfo also takes the wish
 * and the play on the table and builds the full result, and GetValidPlayInfo turns an invalid
 * result into an exception. Card texts go through TestCards.Parse, where PH7 is a Phoenix standing
 * for 7 and PH is a bare one. The last test covers the registries of type checkers and core
 * creators.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Analyzers.Play;
using Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;
using Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.GameRules.Analyzers;

public class PlayAnalyzerTests
{
    private static IPlayInfo Table(string name) => name switch
    {
        "empty" => PlayInfo.CreateEmpty(0),
        "dogs" => PlayInfo.CreateDogs(0),
        "dragon" => PlayInfo.Single(17, 0, 25, false),
        "ace" => PlayInfo.Single(14, 0, 0, false),
        "pair10" => PlayInfo.Double(10, 0, 20, false),
        "fh5" => PlayInfo.FullHouse(5, 0, 10, false),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Max is the rank of the play: the triple's value in a full house, the top value in a row. A
    /// lone Phoenix ranks half a point above the table's Max, so 14 gives 14.5, and 1.5 on an empty
    /// table or on the Dogs; over the Dragon it is invalid. Beating the table is not required in
    /// general: the Phoenix over a pair of tens still gives 10.5, and a full house of fives over an
    /// equal one stays valid. The Phoenix never completes a bomb, so three fives with it are
    /// invalid.
    /// </summary>
    [Theory]
    [InlineData("PH", "empty", PlayType.Single, 1.5f)]
    [InlineData("PH", "dogs", PlayType.Single, 1.5f)]
    [InlineData("PH", "ace", PlayType.Single, 14.5f)]
    [InlineData("PH", "pair10", PlayType.Single, 10.5f)]
    [InlineData("PH", "dragon", PlayType.Invalid, 0f)]
    [InlineData("r14", "dragon", PlayType.Invalid, 0f)]
    [InlineData("DR", "dragon", PlayType.Invalid, 0f)]
    [InlineData("MJ", "empty", PlayType.Single, 1f)]
    [InlineData("DR", "ace", PlayType.Single, 17f)]
    [InlineData("DO", "empty", PlayType.Dogs, -1f)]
    [InlineData("DO", "dragon", PlayType.Dogs, -1f)]
    [InlineData("PH DR", "empty", PlayType.Invalid, 0f)]
    [InlineData("PH DO", "empty", PlayType.Invalid, 0f)]
    [InlineData("PH MJ", "empty", PlayType.Invalid, 0f)]
    [InlineData("PH r7", "empty", PlayType.Double, 7f)]
    [InlineData("r7 PH", "empty", PlayType.Double, 7f)]
    [InlineData("r7 k7", "empty", PlayType.Double, 7f)]
    [InlineData("r7 k8", "empty", PlayType.Invalid, 0f)]
    [InlineData("r7 k7 PH", "empty", PlayType.Triple, 7f)]
    [InlineData("r7 k7 b7", "empty", PlayType.Triple, 7f)]
    [InlineData("r7 k7 b8", "empty", PlayType.Invalid, 0f)]
    [InlineData("r5 k5 b5 g5 PH", "empty", PlayType.Invalid, 0f)]
    [InlineData("r5 k5 b5 PH", "empty", PlayType.Invalid, 0f)]
    [InlineData("r5 k5 b5 g5", "empty", PlayType.Bomb4, 5f)]
    [InlineData("r5 k5 b5 PH7 r7", "empty", PlayType.FullHouse, 5f)]
    [InlineData("r5 k5 PH5 r7 k7", "empty", PlayType.FullHouse, 5f)]
    [InlineData("r5 k5 PH7 r7 k7", "empty", PlayType.FullHouse, 7f)]
    [InlineData("r5 k5 b5 r7 k7", "fh5", PlayType.FullHouse, 5f)]
    [InlineData("r5 k5 r7 k7 b9", "empty", PlayType.Invalid, 0f)]
    [InlineData("r2 k3 b4 g5 PH6", "empty", PlayType.SimpleRow, 6f)]
    [InlineData("PH4 r2 k3 g5 b6", "empty", PlayType.SimpleRow, 6f)]
    [InlineData("MJ r2 r3 r4 r5", "empty", PlayType.SimpleRow, 5f)]
    [InlineData("r10 r11 k12 r13 r14", "empty", PlayType.SimpleRow, 14f)]
    [InlineData("r3 r4 r5 r6 r7", "empty", PlayType.BombRow, 7f)]
    [InlineData("r7 r3 r4 r5 r6", "empty", PlayType.BombRow, 7f)]
    [InlineData("k2 k3 k4 k5 k6 k7 k8 k9 k10 k11 k12 k13 k14", "empty", PlayType.BombRow, 14f)]
    [InlineData("r11 k12 b13 g14 DR", "empty", PlayType.Invalid, 0f)]
    [InlineData("r5 k5 r6 k6", "empty", PlayType.DoublesInRow, 6f)]
    [InlineData("r5 k5 PH r6", "empty", PlayType.DoublesInRow, 6f)]
    [InlineData("r5 k5 r6 k6 r7 PH", "empty", PlayType.DoublesInRow, 7f)]
    [InlineData("r5 k5 r7 k7", "empty", PlayType.Invalid, 0f)]
    [InlineData("r5 k5 b5 r6 k6 b6", "empty", PlayType.Invalid, 0f)]
    [InlineData("r5 r6 PH b7", "empty", PlayType.Invalid, 0f)]
    [InlineData("", "empty", PlayType.Invalid, 0f)]
    public void Classification(string cards, string table, PlayType type, float max)
    {
        var selected = TestCards.Parse(cards);

        // The wish is passed as 0, meaning that none is open.
        var info = PlayAnalyzer.FindPlayInfo(selected, 0, Table(table));

        Assert.Equal(type, info.Type);
        Assert.Equal(max, info.Max);
        // An invalid play reports 0 cards however many were selected, so NumOfCards cannot be used
        // to count a refused selection.
        Assert.Equal(info.IsValid ? selected.Count : 0, info.NumOfCards);
    }

    // The Dragon, the Dogs and the Mahjong never pair, so the Phoenix cannot make them part of a
    // full house or a run of pairs; and a Phoenix standing for a value that makes no triple and pair is no full house.
    [Theory]
    [InlineData("r5 k5 b5 PH7 DR")]
    [InlineData("r5 k5 b5 PH5 DR")]
    [InlineData("r5 k5 b5 PH7 MJ")]
    [InlineData("r5 k5 b5 PH7 DO")]
    [InlineData("MJ PH r2 k2")]
    [InlineData("MJ PH r2 k2 r3 k3")]
    [InlineData("r5 k5 b5 PH5 r7")]
    [InlineData("r5 k5 PH9 r7 k7")]
    public void Plays_the_special_cards_or_the_phoenix_cannot_make_are_invalid(string cards) =>
        Assert.Equal(PlayType.Invalid, PlayAnalyzer.FindPlayInfo(TestCards.Parse(cards)).Type);

    /// <summary>
    /// With a bare Phoenix the rank can be open: r5 k5 PH r7 k7 would be a full house of fives or
    /// of sevens. FindPlayInfo does not choose but throws, even where only one reading exists, as
    /// in r5 k5 b5 PH r7.
    /// </summary>
    [Theory]
    [InlineData("r2 k3 b4 g5 PH", "SimpleRowPlayCoreInfoCreator needs a phoenix with alias")]
    [InlineData("r5 k5 b5 PH r7", "Full house creator needs a phoenix with alias")]
    public void A_row_or_full_house_needs_the_phoenix_to_stand_for_a_value(string cards, string message)
    {
        var selected = TestCards.Parse(cards);

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => PlayAnalyzer.FindPlayInfo(selected)).Message);
    }

    /// <summary>
    /// Only the shape is decided here, so the bare Phoenix that makes FindPlayInfo throw is
    /// accepted in a row or full house. Cards without a shape give Unknown, not the Invalid that
    /// FindPlayInfo reports.
    /// </summary>
    [Theory]
    [InlineData("r2 k3 b4 g5 PH", PlayType.SimpleRow)]
    [InlineData("r5 k5 b5 PH r7", PlayType.FullHouse)]
    [InlineData("r5 k5 PH r7 k7", PlayType.FullHouse)]
    [InlineData("r5 k5 r7 k7 b9", PlayType.Unknown)]
    [InlineData("r4 k4 r5 PH r6 k6", PlayType.DoublesInRow)]
    [InlineData("r4 k4 r6 k6", PlayType.Unknown)]
    [InlineData("DO", PlayType.Dogs)]
    [InlineData("r5 k5 b5 g5", PlayType.Bomb4)]
    [InlineData("r5 k9", PlayType.Unknown)]
    [InlineData("", PlayType.Unknown)]
    public void The_play_type_needs_no_alias(string cards, PlayType expected) =>
        Assert.Equal(expected, PlayAnalyzer.FindPlayType(TestCards.Parse(cards)));

    /// <summary>
    /// The returned MustNumber is the wish still open after the play, and 0 means fulfilled or
    /// absent. With 7 wished, r3 k4 b5 g6 r7 clears it to 0, but the same row with PH7 leaves 7,
    /// because the Phoenix's alias does not count as the wished card.
    /// </summary>
    [Theory]
    [InlineData("r7", 7, 0)]
    [InlineData("r8", 7, 7)]
    [InlineData("r7 k7", 7, 0)]
    [InlineData("MJ r2 k3 b4 g5", 7, 7)]
    [InlineData("MJ r2 k3 b4 g5", 0, 0)]
    [InlineData("MJ", 9, 9)]
    [InlineData("r3 k4 b5 g6 PH7", 7, 7)]
    [InlineData("r3 k4 b5 g6 r7", 7, 0)]
    public void The_wish_passes_until_a_real_card_of_its_value_is_played(string cards, byte mustNumber, byte left) =>
        Assert.Equal(left, PlayAnalyzer.FindPlayInfo(TestCards.Parse(cards), mustNumber, PlayInfo.CreateEmpty(mustNumber)).MustNumber);

    /// <summary>
    /// Points are the plain sum of the cards: three fives and two kings give 15 + 20 = 35, and the
    /// Phoenix with a five gives -25 + 5 = -20.
    /// </summary>
    [Theory]
    [InlineData("r5 k5 b5 r13 k13", 35, false, false)]
    [InlineData("PH r5", -20, true, false)]
    [InlineData("MJ r2 k3 b4 g5", 5, false, true)]
    [InlineData("DR", 25, false, false)]
    public void Points_and_flags(string cards, int points, bool phoenixInside, bool mahjongInside)
    {
        var info = PlayAnalyzer.FindPlayInfo(TestCards.Parse(cards));

        Assert.Equal(points, info.Points);
        Assert.Equal(phoenixInside, info.PhoenixInside);
        Assert.Equal(mahjongInside, info.MahjongInside);
    }

    [Fact]
    public void Classification_leaves_every_card_as_it_was()
    {
        // GetCopy gives a new array holding the shared card objects, so a Phoenix alias written
        // during classification would leak into other tests.
        var deck = Card.CardFactory.GetCopy();
        // The card text includes the alias, which makes it a snapshot that shows such a change.
        var before = deck.Select(card => card.ToString()).ToList();
        var random = new Random(3);

        for (var i = 0; i < 2000; i++)
        {
            // The upper bound of Next is exclusive, so a selection has 1 to 14 cards, up to a full
            // hand.
            var cards = deck.OrderBy(_ => random.Next()).Take(random.Next(1, 15)).ToList();
            try
            {
                PlayAnalyzer.FindPlayInfo(cards, (byte)random.Next(0, 15), PlayInfo.Single(random.Next(2, 18), 0, 0, false));
            }
            catch (InvalidOperationException)
            {
                // A row or full house with the bare Phoenix: refused, and still nothing may change.
            }
        }

        // The loop reuses the same objects throughout, so one comparison at the end catches a
        // change left behind by any of the 2000 rounds.
        Assert.Equal(before, deck.Select(card => card.ToString()));
    }

    [Fact]
    public void Get_valid_play_info_refuses_cards_that_form_no_play()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            PlayAnalyzer.GetValidPlayInfo(TestCards.Parse("r5 k9"), 7, PlayInfo.CreateEmpty(7)));

        Assert.StartsWith("Could not find valid info for must number 7, currentPlay: NumOfCards: 0,", error.Message);
        // The end of the message is compared exactly, so a change to the text form of a card
        // breaks this test too.
        Assert.EndsWith(" and cards: List: \nValue: 5, Color: Red, Id: red5, Alias: \nValue: 9, Color: Black, Id: black9, Alias: ", error.Message);
        Assert.Equal(PlayType.Double, PlayAnalyzer.GetValidPlayInfo(TestCards.Parse("r5 k5"), 0, PlayInfo.CreateEmpty(0)).Type);
    }

    /// <summary>
    /// The result is true only for a real card of the wished value. A wish of 0 gives false, PH7
    /// does not count for 7, and a true mahjongInside gives false even though r7 is played. That
    /// flag comes from the caller and is not read from the cards.
    /// </summary>
    [Theory]
    [InlineData("r7", 0, false, false)]
    [InlineData("r7", 7, false, true)]
    [InlineData("r7", 7, true, false)]
    [InlineData("r8", 7, false, false)]
    [InlineData("PH7", 7, false, false)]
    public void Played_the_required_must_number(string cards, byte mustNumber, bool mahjongInside, bool expected) =>
        Assert.Equal(expected, PlayAnalyzer.PlayedTheRequiredMustNumber(TestCards.Parse(cards), mustNumber, mahjongInside));

    [Fact]
    public void The_registries_serve_their_kinds_and_refuse_the_others()
    {
        // The comparison is ordered, so moving a creator within the list fails here as well as
        // adding or removing one.
        Assert.Equal([PlayType.Dogs, PlayType.Single, PlayType.Double, PlayType.Triple, PlayType.FullHouse,
                PlayType.SimpleRow, PlayType.DoublesInRow, PlayType.Bomb4, PlayType.BombRow],
            PlayAnalyzer.GetAllCreatorsExceptInvalidUnknownEmpty());
        Assert.Equal("Unimplemented Empty", Assert.Throws<UnimplementedPlayInfoCreator>(() => AllPlayTypeCheckers.GetBy(PlayType.Empty)).Message);
        // The value 12 has no name in PlayType, so the message shows the bare number where Empty
        // shows its name.
        Assert.Equal("Unimplemented 12", Assert.Throws<UnimplementedPlayInfoCreator>(() => AllPlayCoreInfoCreators.GetBy((PlayType)12, PlayInfo.CreateEmpty(0))).Message);
        // The core creators serve Empty, which the type checkers refuse. For these three types the
        // result ignores the cards: even with r5 passed in, the count and Max are 0.
        foreach (var type in new[] { PlayType.Unknown, PlayType.Invalid, PlayType.Empty })
        {
            var core = AllPlayCoreInfoCreators.GetBy(type, PlayInfo.CreateEmpty(0)).Create(TestCards.Parse("r5"));
            Assert.Equal((type, (byte)0, 0f), (core.Type, core.NumOfCards, core.Max));
        }
    }
}
