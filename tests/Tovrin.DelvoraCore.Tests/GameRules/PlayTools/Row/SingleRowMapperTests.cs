/*
 * Checks how rows of values are turned into rows of cards through a map built from a hand. Each
 * value is replaced by every card that has it, and the phoenix by a copy carrying the value it
 * stands for.
 */
using Tovrin.DelvoraCore.Tests.GameRules;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.PlayTools.Row;

namespace Tovrin.DelvoraCore.Tests.GameRules.PlayTools.Row;

public class SingleRowMapperTests
{
    [Fact]
    public void Every_choice_of_cards_is_listed_with_a_phoenix_copy_standing_for_its_place()
    {
        var hand = TestCards.Parse("r3 b4 k4 g5 r6 PH");
        var map = CardListUtilities.CollectValueToCardList(hand, -2, 0);

        // Key 16 is the phoenix: behind 6 it becomes 7, before 3 it becomes 2. The two fours
        // double each row, which makes four.
        var rows = new MultipleSingleRowMapper().ApplyMapping(map, [[3, 4, 5, 6, 16], [16, 3, 4, 5, 6]]);

        Assert.Equal(["r3 b4 g5 r6 PH7", "r3 k4 g5 r6 PH7", "PH2 r3 b4 g5 r6", "PH2 r3 k4 g5 r6"], CardTexts.Of(rows));
        // The alias is set on the copy only, so the card in the hand can take another value in the
        // next row.
        Assert.Null(hand[^1].Alias);
        Assert.DoesNotContain(rows.SelectMany(row => row), card => ReferenceEquals(card, hand[^1]));
    }

    [Fact]
    public void A_value_missing_from_the_hand_names_the_keys_and_the_row()
    {
        var map = CardListUtilities.CollectValueToCardList(TestCards.Parse("r3 b4"), -2, 0);

        var error = Assert.Throws<KeyNotFoundException>(() => new SingleRowMapper().ApplyMapping(map, [3, 4, 5]));

        Assert.Equal("Key 5 was not found in map with keys: 3, 4, \nThe row is: 3, 4, 5, ", error.Message);
        Assert.IsType<KeyNotFoundException>(error.InnerException);
    }
}
