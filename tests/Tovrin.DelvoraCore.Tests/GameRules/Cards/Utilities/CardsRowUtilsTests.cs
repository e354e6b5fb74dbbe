/*
 * Checks how rows of consecutive single cards are recognised, at three levels: bare sorted values,
 * a whole hand, and a scan for a run through a wished value. The scan takes its knowledge of the
 * hand and its stopping rule as delegates, which lets the tests observe or forbid calls to them.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;

namespace Tovrin.DelvoraCore.Tests.GameRules.Cards.Utilities;

public class CardsRowUtilsTests
{
    /// <summary>
    /// The Phoenix can bridge one missing number: 3 4 6 7 passes with it standing in for 5. Two
    /// gaps (3 5 7), a gap two wide (3 4 7) or a repeated value (3 4 4 5) fail even with it. One
    /// value or none counts as a row.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 4, 6, 7 }, true, true)]
    [InlineData(new[] { 3, 4, 6, 7 }, false, false)]
    [InlineData(new[] { 3, 5, 7 }, true, false)]
    [InlineData(new[] { 3, 4, 4, 5 }, true, false)]
    [InlineData(new[] { 3, 4, 7 }, true, false)]
    [InlineData(new[] { 8 }, false, true)]
    [InlineData(new int[0], false, true)]
    public void Sorted_values_form_a_row_with_at_most_one_gap_for_the_phoenix(int[] values, bool canUsePhoenix, bool expected) =>
        Assert.Equal(expected, CardsRowUtils.CheckIsRowWithSortedListAndRemovedPhoenix(values, canUsePhoenix));

    /// <summary>
    /// Four cards are too few, and input order is irrelevant. Dogs and Dragon cannot extend a row,
    /// but Mahjong serves as 1. A Phoenix with an alias is held to it: after 3 4 5 6, PH7 fits and
    /// PH9 does not.
    /// </summary>
    [Theory]
    [InlineData("MJ r2 k3 b4 g5", true)]
    [InlineData("r10 k11 b12 g13 r14", true)]
    [InlineData("r11 k12 b13 g14 DR", false)]
    [InlineData("r3 k4 b5 g6", false)]
    [InlineData("r3 k4 b5 g6 PH", true)]
    [InlineData("PH r3 k4 b5 g6", true)]
    [InlineData("r3 k4 g6 b7 PH", true)]
    [InlineData("r3 k4 g6 b8 PH", false)]
    [InlineData("DO r2 k3 b4 g5", false)]
    [InlineData("r3 k4 b5 g6 PH9", false)]
    [InlineData("r3 k4 b5 g6 PH7", true)]
    [InlineData("r7 k3 b5 g6 r4", true)]
    [InlineData("r3 k3 b4 g5 r6", false)]
    [InlineData("r10 k11 b12 g13 PH", true)]
    public void Rows_of_single_cards(string cards, bool expected) =>
        Assert.Equal(expected, CardsRowUtils.IsRowWithSingles(TestCards.Parse(cards)));

    /// <summary>
    /// In 2 3 5 6 8 9 with the Phoenix, a wish for 5 is met by 2 to 6 with 4 filled in. In 2 3 5 6
    /// 9 10 a wish for 9 fails, because joining 6 to 9 would need both 7 and 8.
    /// </summary>
    [Theory]
    [InlineData("r3 k4 r6 k7 PH", 6, true)]
    [InlineData("r3 k4 r6 k7", 6, false)]
    [InlineData("r3 k4 r6 k7 PH", 9, false)]
    [InlineData("r2 k3 r4 k5 r6", 2, true)]
    [InlineData("r10 k11 r12 k13 r14", 14, true)]
    [InlineData("r2 k3 r5 k6 r8 k9 PH", 5, true)]
    [InlineData("r2 k3 r5 k6 r9 k10 PH", 9, false)]
    public void A_run_through_the_wished_value(string cards, int mustNumber, bool expected)
    {
        var hand = TestCards.Parse(cards);

        // The first delegate throws, so a call to it in one of these cases would fail the test.
        // The last one accepts a run from five cards up.
        var found = CardsRowUtils.ContainsRowThatNew(hand, mustNumber, _ => throw new InvalidOperationException("not consulted"),
            value => hand.Any(card => card.Value == value), _ => true, (counter, _) => counter >= 5);

        Assert.Equal(expected, found);
    }

    [Fact]
    public void The_scan_frees_the_phoenix_again_after_a_broken_run()
    {
        var hand = TestCards.Parse("r2 r4 r5 r7 r8 PH");
        var runs = new List<(int Counter, int Last)>();

        // The last delegate records each counter and last value it is given before answering, so
        // the progress of the scan can be inspected afterwards.
        var found = CardsRowUtils.ContainsRowThatNew<ICard>(hand, 8, _ => true, value => hand.Any(card => card.Value == value),
            _ => true, (counter, last) => { runs.Add((counter, last)); return counter >= 4; });

        // The Phoenix first fills 3 and the run breaks at 6; from 4 on it fills 6 and the run 4 to 8 holds the wish.
        Assert.True(found);
        Assert.Contains((5, 8), runs);
    }
}
