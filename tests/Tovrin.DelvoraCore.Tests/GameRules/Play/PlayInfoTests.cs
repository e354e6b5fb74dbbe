/*
 * Pins the description of a play: its type, height, card count, points and wished number, and what
 * is derived from them. Factories build the infos, and the tests then read the flags, the order,
 * equality and text. Order and equality follow different rules, so two infos may compare as 0 and
 * still be unequal. The last test covers PlayInfoCards, which pairs an info with a list of cards.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.GameRules.Play;

public class PlayInfoTests
{
    [Fact]
    public void A_phoenix_single_has_a_half_height()
    {
        // The arguments are count, type, height, wished number, points, Phoenix inside and Mahjong
        // inside. A height of 1.5 floors to 1, and MaxAsInt throws rather than drop the half.
        var phoenix = PlayInfo.CreateValid(1, PlayType.Single, 1.5f, 0, -25, true, false);

        Assert.Equal(1, phoenix.MaxFloored);
        Assert.Equal("Max is not an integer : 1.5", Assert.Throws<InvalidOperationException>(() => phoenix.MaxAsInt).Message);
        Assert.False(phoenix.IsValidDragonPlay);
        Assert.True(PlayInfo.Single(17, 0, 25, false).IsValidDragonPlay);
        Assert.Equal(17, PlayInfo.Single(17, 0, 25, false).MaxAsInt);
    }

    /// <summary>
    /// BombRow is both a bomb and a row. Empty and Dogs are valid without being either, so IsValid
    /// does not mean that a play holds cards.
    /// </summary>
    [Theory]
    [InlineData(PlayType.Unknown, false, false, false)]
    [InlineData(PlayType.Invalid, false, false, false)]
    [InlineData(PlayType.Empty, true, false, false)]
    [InlineData(PlayType.Dogs, true, false, false)]
    [InlineData(PlayType.SimpleRow, true, false, true)]
    [InlineData(PlayType.DoublesInRow, true, false, true)]
    [InlineData(PlayType.Bomb4, true, true, false)]
    [InlineData(PlayType.BombRow, true, true, true)]
    public void Validity_bombs_and_rows_follow_the_type(PlayType type, bool valid, bool bomb, bool row)
    {
        var info = new PlayInfo(type);

        Assert.Equal((valid, bomb, row), (info.IsValid, info.IsBomb, info.IsRow));
        Assert.False(info.IsValidDragonPlay);
    }

    [Fact]
    public void Factories()
    {
        var empty = PlayInfo.CreateEmpty(9);
        // Height 8 and three pairs, so the count is 2 * 3 = 6.
        var doubles = PlayInfo.DoublesInRow(8, 3, 0, 10, false);

        Assert.Equal((PlayType.Empty, (byte)9, (byte)0, true), (empty.Type, empty.MustNumber, empty.NumOfCards, empty.IsEmpty));
        Assert.Equal(((byte)6, 8f), (doubles.NumOfCards, doubles.Max));
        Assert.Equal((PlayType.Dogs, (byte)1, -1f, 0), (PlayInfo.CreateDogs(0).Type, PlayInfo.CreateDogs(0).NumOfCards, PlayInfo.CreateDogs(0).Max, PlayInfo.CreateDogs(0).Points));
        Assert.Equal(PlayType.Invalid, PlayInfo.CreateInvalid().Type);
        Assert.Equal((byte)4, PlayInfo.Bomb4(9, 0, 0).NumOfCards);
        Assert.Equal((byte)7, PlayInfo.BombRow(9, 7, 0, 0).NumOfCards);
        // CreateValid refuses Unknown and Invalid; an invalid info comes from CreateInvalid
        // instead.
        Assert.Equal("Invalid type", Assert.Throws<InvalidOperationException>(() => PlayInfo.CreateValid(1, PlayType.Invalid, 0, 0, 0, false, false)).Message);
        Assert.Equal("Invalid type", Assert.Throws<InvalidOperationException>(() => PlayCoreInfo.CreateValid(1, PlayType.Unknown, 0)).Message);
    }

    /// <summary>
    /// Type decides first: a straight flush to 5 is above four aces, and a pair of 2s above a
    /// single ace. Within a type the height counts, and at equal height the number of cards: 9 with
    /// five cards is below 9 with six. The Phoenix at 7.5 ties with a 7, so the order ignores the
    /// half.
    /// </summary>
    public static TheoryData<IPlayInfo, IPlayInfo, int> Orders => new()
    {
        { PlayInfo.BombRow(5, 5, 0, 0), PlayInfo.Bomb4(14, 0, 0), 1 },
        { PlayInfo.Bomb4(2, 0, 0), PlayInfo.SimpleRow(14, 14, 0, 0, false), 1 },
        { PlayInfo.SimpleRow(9, 5, 0, 0, false), PlayInfo.SimpleRow(9, 6, 0, 0, false), -1 },
        { PlayInfo.CreateValid(1, PlayType.Single, 7.5f, 0, -25, true, false), PlayInfo.Single(7, 0, 0, false), 0 },
        { PlayInfo.Single(7, 0, 0, false), PlayInfo.Single(8, 0, 0, false), -1 },
        { PlayInfo.Single(14, 0, 0, false), PlayInfo.Double(2, 0, 0, false), -1 },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Compare_orders_by_type_height_and_count(IPlayInfo first, IPlayInfo second, int sign)
    {
        // Only the sign is compared, because the size of a CompareTo result carries no meaning;
        // the swapped call must give the opposite sign.
        Assert.Equal(sign, Math.Sign(first.CompareTo(second)));
        Assert.Equal(-sign, Math.Sign(second.CompareTo(first)));
    }

    [Fact]
    public void Compare_refuses_null() =>
        Assert.Equal("PlayInfo should not be null",
            Assert.Throws<InvalidOperationException>(() => PlayInfo.CreateEmpty(0).Compare(PlayInfo.CreateEmpty(0), null)).Message);

    [Fact]
    public void Equal_fields_are_equal_and_the_text_lists_every_field()
    {
        var first = PlayInfo.Double(10, 3, 20, false);

        Assert.Equal(first, PlayInfo.Double(10, 3, 20, false));
        Assert.Equal(first.GetHashCode(), PlayInfo.Double(10, 3, 20, false).GetHashCode());
        // Equality, unlike the order, looks at every field.
        Assert.False(first.Equals(PlayInfo.Double(10, 3, 20, true)));
        // The text is pinned to the character, including the two spaces before MaxFloored.
        Assert.Equal(
            "NumOfCards: 2, MustNumber: 3, Max: 10, Type: Double, Points: 20, PhoenixInside: False, MahjongInside: False, "
            + "IsEmpty: False, IsValid: True, IsValidDragonPlay: False, IsDogs: False, IsBomb: False, IsRow: False, "
            + "IsSimpleRow: False,  MaxFloored: 10",
            first.ToString());
        Assert.Contains("Max: 1.5,", PlayInfo.CreateValid(1, PlayType.Single, 1.5f, 0, -25, true, false).ToString());
    }

    [Fact]
    public void Play_info_cards_compare_their_lists_by_identity()
    {
        var cards = TestCards.Parse("r5 k5");
        var same = PlayInfoCards.From(cards);

        Assert.Equal(PlayType.Double, same.PlayInfo.Type);
        Assert.Same(cards, same.Cards);
        // A new wrapper round the same list is equal; the same cards parsed again make another
        // list and are not.
        Assert.Equal(same, new PlayInfoCards(same.PlayInfo, cards));
        Assert.NotEqual(same, PlayInfoCards.From(TestCards.Parse("r5 k5")));
        Assert.Equal(PlayType.Single, PlayInfoCards.From([Card.CardFactory.AllCards[0]]).PlayInfo.Type);
        // Given a table play, From judges the cards against it: a 5 under a single of height 17 is
        // Invalid, though it is a play when led.
        Assert.Equal(PlayType.Invalid, PlayInfoCards.From(TestCards.Parse("r5"), 0, PlayInfo.Single(17, 0, 25, false)).PlayInfo.Type);
        Assert.StartsWith("PlayInfo: NumOfCards: 2,", same.ToString());
        Assert.EndsWith(", Cards: List: \nValue: 5, Color: Red, Id: red5, Alias: \nValue: 5, Color: Black, Id: black5, Alias: ", same.ToString());
    }
}
