/*
 * Pins the rule for one play beating another and the list of answers a hand has to a play.
 * DoesBeatPlay compares two finished plays, which Plays.Of builds from a type, a Max and sometimes
 * a card count, while GetAllBeatings searches real cards and returns the answers in a fixed order.
 */
using Tovrin.DelvoraCore.Tests.GameRules;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.GameRules.Beat;

public class PlayBeaterTests
{
    private readonly PlayBeater _beater = PlayBeater.Instance;

    /// <summary>
    /// Outside the bombs, both type and card count must match and Max must be strictly higher, so a
    /// six-card row does not beat a five-card one. A four-card bomb beats any play that is not a
    /// bomb, and a straight flush beats it. Between straight flushes length comes before rank: six
    /// cards up to 7 beat five up to 13.
    /// </summary>
    [Theory]
    [InlineData("Dogs -1", "Empty", true)]
    [InlineData("Single 2", "Empty", true)]
    [InlineData("Single 2", "Dogs -1", true)]
    [InlineData("Single 7", "Single 7", false)]
    [InlineData("Single 8", "Single 7", true)]
    [InlineData("Single 7.5", "Single 7", true)]
    [InlineData("Single 7.5", "Single 8", false)]
    [InlineData("Single 17", "Single 14.5", true)]
    [InlineData("Single 14.5", "Single 17", false)]
    [InlineData("Double 9", "Single 2", false)]
    [InlineData("SimpleRow 10 6", "SimpleRow 8 5", false)]
    [InlineData("SimpleRow 8 6", "SimpleRow 10 6", false)]
    [InlineData("DoublesInRow 9 6", "DoublesInRow 5 4", false)]
    [InlineData("Bomb4 2", "Single 17", true)]
    [InlineData("Bomb4 2", "Double 14", true)]
    [InlineData("Bomb4 2", "FullHouse 14", true)]
    [InlineData("Bomb4 2", "SimpleRow 14 13", true)]
    [InlineData("Bomb4 2", "DoublesInRow 14 12", true)]
    [InlineData("Bomb4 2", "Bomb4 3", false)]
    [InlineData("Bomb4 4", "Bomb4 3", true)]
    [InlineData("BombRow 7", "Bomb4 14", true)]
    [InlineData("Bomb4 14", "BombRow 7", false)]
    [InlineData("BombRow 7 6", "BombRow 13 5", true)]
    [InlineData("BombRow 13 5", "BombRow 7 6", false)]
    [InlineData("BombRow 9", "BombRow 9", false)]
    [InlineData("BombRow 10", "BombRow 9", true)]
    public void The_beating_rule(string candidate, string table, bool beats) =>
        Assert.Equal(beats, _beater.DoesBeatPlay(Plays.Of(candidate), Plays.Of(table)));

    [Fact]
    public void A_single_ace_is_answered_by_higher_singles_in_hand_order_then_by_bombs()
    {
        var answers = _beater.GetAllBeatings(TestCards.Parse("r5 PH b5 DR k5 g5 g14"), Plays.Of("Single 14"));

        Assert.Equal(["PH", "DR", "r5 b5 k5 g5"], answers.Select(answer => CardTexts.Of(answer.Cards)));
        // The Phoenix is listed with 1.5, its rank on an empty table, although it answers the ace
        // as 14.5. Max in this list therefore cannot be compared with the table.
        Assert.Equal([1.5f, 17f, 5f], answers.Select(answer => answer.PlayInfo.Max));
        Assert.Equal([PlayType.Single, PlayType.Single, PlayType.Bomb4], answers.Select(answer => answer.PlayInfo.Type));
    }

    [Fact]
    public void A_straight_flush_is_answered_by_higher_ones_of_its_length_then_by_longer_ones()
    {
        // The run r2 to r6 is left out because its Max of 6 only equals the table's.
        var answers = _beater.GetAllBeatings(TestCards.Parse("r2 r3 r4 r5 r6 r7"), Plays.Of("BombRow 6 5"));

        Assert.Equal(["r3 r4 r5 r6 r7", "r2 r3 r4 r5 r6 r7"], answers.Select(answer => CardTexts.Of(answer.Cards)));
        Assert.All(answers, answer => Assert.True(_beater.DoesBeatPlay(answer, Plays.Of("BombRow 6 5"))));
    }

    /// <summary>
    /// DoesBeatPlay accepts Empty and Dogs as the table, but the search for answers throws, so
    /// callers must handle a free lead themselves.
    /// </summary>
    [Theory]
    [InlineData(PlayType.Empty)]
    [InlineData(PlayType.Dogs)]
    [InlineData(PlayType.Invalid)]
    public void Only_real_table_plays_have_answers(PlayType type)
    {
        var error = Assert.Throws<ArgumentException>(() => _beater.GetAllBeatings(TestCards.Parse("r5"), new PlayInfo(type)));

        Assert.Equal("SpecificPlayBeaterProvider.ProvideByType Illegal type: " + type, error.Message);
    }
}
