/*
 * Checks when a player must fulfil the wish: the hand has to hold a real card of the wished value
 * within a play that can answer the table. Each case parses a hand and a table play, stores the
 * wish in the table play through Plays.Of and asks MustNumberAnalyzer. The cases are grouped by
 * what lies on the table, from singles up to bombs, because the kind of play decides which answers
 * count.
 */
using Tovrin.DelvoraCore.Tests.GameRules;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.GameRules.Analyzers.MustNumber;

public class MustNumberAnalyzerTests
{
    /// <summary>
    /// A wish of 0 means that there is none, and the Phoenix never stands for the wished card
    /// itself, though it may fill up a pair or triple around it. On a Single 6.5 a 7 is still high
    /// enough. A straight flush from 3 to 7 fulfils a wish for 7 even against a Double 9, since a
    /// bomb answers it.
    /// </summary>
    [Theory]
    [InlineData("r7 b2", "Empty", 7, true)]
    [InlineData("b2 PH", "Empty", 7, false)]
    [InlineData("r7 b2", "Dogs -1", 7, true)]
    [InlineData("r7 b2", "Empty", 0, false)]
    [InlineData("r7 b2", "Single 8", 7, false)]
    [InlineData("r7 b2", "Single 6", 7, true)]
    [InlineData("r7 b2", "Single 6.5", 7, true)]
    [InlineData("r7 b2", "Single 17", 7, false)]
    [InlineData("b3 b4 b5 b6 b7", "Single 8", 7, true)]
    [InlineData("r7 PH", "Double 5", 7, true)]
    [InlineData("r7", "Double 5", 7, false)]
    [InlineData("b3 b4 b5 b6 b7 r2", "Double 5", 7, true)]
    [InlineData("b3 b4 b5 b6 b7 r2", "Double 9", 7, true)]
    [InlineData("r7 b7 PH", "Triple 5", 7, true)]
    [InlineData("r7 b7", "Triple 5", 7, false)]
    [InlineData("r7 b7 k7 g7", "Triple 5", 7, true)]
    public void Singles_groups_and_bombs(string hand, string table, byte wish, bool mustPlay) =>
        Assert.Equal(mustPlay, MustNumberAnalyzer.Instance.CheckPossiblePlaysWithWishedNumber(TestCards.Parse(hand), Plays.Of(table, wish)));

    /// <summary>
    /// Only the triple has to beat the table. Three nines with a pair of threes fail against 10,
    /// but with three twelves the nines may serve as the pair. The Phoenix can pair with a lone 3,
    /// yet not with the Dragon or the Mahjong.
    /// </summary>
    [Theory]
    [InlineData("r9 PH r12 b12 k12", "FullHouse 5", true)]
    [InlineData("r9 r12 b12 k12", "FullHouse 5", false)]
    [InlineData("r9 b9 r11 b11 k11", "FullHouse 5", true)]
    [InlineData("r9 b9 r4 b4 PH", "FullHouse 5", true)]
    [InlineData("r9 b9 k9 r3 b3", "FullHouse 5", true)]
    [InlineData("r9 b9 k9 PH DR", "FullHouse 5", false)]
    [InlineData("MJ PH r9 b9 k9", "FullHouse 5", false)]
    [InlineData("r9 b9 k9 PH r3", "FullHouse 5", true)]
    [InlineData("r9 b9 k9 g9 r3 b3", "FullHouse 5", true)]
    [InlineData("r9 b9 k9 r3 b3", "FullHouse 10", false)]
    [InlineData("r9 b9 k9 r12 b12 k12", "FullHouse 10", true)]
    [InlineData("r9 b9 r12 b12 PH", "FullHouse 10", true)]
    [InlineData("r9 PH r12 b12 k12 g12", "FullHouse 10", true)]
    [InlineData("r9 b9 r12 b12", "FullHouse 10", false)]
    public void Full_houses_hold_the_wish_in_the_triple_or_in_the_pair(string hand, string table, bool mustPlay) =>
        Assert.Equal(mustPlay, MustNumberAnalyzer.Instance.CheckPossiblePlaysWithWishedNumber(TestCards.Parse(hand), Plays.Of(table, 9)));

    /// <summary>
    /// The answer must have the table's length and a higher top. Against six cards up to 7, the row
    /// 2 to 8 allows only 3 to 8, so a wish for 3 binds and one for 2 does not. A Phoenix in the
    /// place of the 9 does not fulfil a wish for 9. For pairs the same holds: over a top of 7 only
    /// 7 7 8 8 answers, which leaves out the 6.
    /// </summary>
    [Theory]
    [InlineData("r5 b6 k7 g8 r9", "SimpleRow 8", 9, true)]
    [InlineData("b6 k7 g8 PH r10", "SimpleRow 8", 9, false)]
    [InlineData("b6 k7 r9 g10 PH", "SimpleRow 8", 9, true)]
    [InlineData("b6 k7 r9 g10 PH", "SimpleRow 9", 9, true)]
    [InlineData("r2 b3 k4 g5 r6 b7", "SimpleRow 10", 5, false)]
    [InlineData("r2 b3 k4 g5 r6 b7 k8", "SimpleRow 7 6", 3, true)]
    [InlineData("r2 b3 k4 g5 r6 b7 k8", "SimpleRow 7 6", 2, false)]
    [InlineData("r6 b6 r7 b7 r8 b8", "DoublesInRow 7", 6, false)]
    [InlineData("r8 b8 r9 b9", "DoublesInRow 7", 8, true)]
    [InlineData("r5 b5 r6 b6 r7 b7", "DoublesInRow 6", 5, false)]
    [InlineData("r5 b5 r6 b6 r7 b7", "DoublesInRow 6", 6, true)]
    [InlineData("r7 PH r8 b8", "DoublesInRow 6", 7, true)]
    [InlineData("r7 b7 r8 PH", "DoublesInRow 6", 8, true)]
    [InlineData("r7 PH r8", "DoublesInRow 6", 7, false)]
    public void Rows_hold_the_wish_within_an_answer_of_the_tables_length(string hand, string table, byte wish, bool mustPlay) =>
        Assert.Equal(mustPlay, MustNumberAnalyzer.Instance.CheckPossiblePlaysWithWishedNumber(TestCards.Parse(hand), Plays.Of(table, wish)));

    /// <summary>
    /// A straight flush beats four of a value, never the reverse: four tens do not answer a
    /// straight flush up to 9. Six cards up to 7 beat five up to 13 by length, but against another
    /// six they need the higher top, so they fail against 13 and win against 6.
    /// </summary>
    [Theory]
    [InlineData("r9 b9 k9 g9", "Bomb4 5", 9, true)]
    [InlineData("r9 b9 k9 g9", "Bomb4 10", 9, false)]
    [InlineData("r3 b3 k3 g3 r9 r10 r11 r12 r13", "Bomb4 5", 9, true)]
    [InlineData("g6 g7 g8 g9 g10", "BombRow 9", 10, true)]
    [InlineData("g7 g8 g9 g10 g11", "BombRow 9", 10, true)]
    [InlineData("g10 g11 g12 g13 g14", "BombRow 9", 10, true)]
    [InlineData("r10 b10 k10 g10", "BombRow 9", 10, false)]
    [InlineData("g2 g3 g4 g5 g6 g7", "BombRow 13", 4, true)]
    [InlineData("g2 g3 g4 g5 g6 g7", "BombRow 13 6", 4, false)]
    [InlineData("g2 g3 g4 g5 g6 g7", "BombRow 6 6", 4, true)]
    public void Bombs_on_the_table_are_answered_by_higher_or_longer_bombs(string hand, string table, byte wish, bool mustPlay) =>
        Assert.Equal(mustPlay, MustNumberAnalyzer.Instance.CheckPossiblePlaysWithWishedNumber(TestCards.Parse(hand), Plays.Of(table, wish)));

    /// <summary>
    /// A kind with no checker throws instead of answering false, so a play of type Invalid cannot
    /// pass for a table without obligation. The static method is called directly with a hand-made
    /// play, and the message must name the type.
    /// </summary>
    [Fact]
    public void A_table_play_without_a_kind_has_no_checker()
    {
        var error = Assert.Throws<NotImplementedException>(() =>
            MustNumberAnalyzer.CheckIfYouHavePossiblePlaysWithMustNumberAccordingToPlayInfo(TestCards.Parse("r7"), new PlayInfo(PlayType.Invalid, 7)));

        Assert.Equal("Must Number checker for type : Invalid", error.Message);
    }
}
