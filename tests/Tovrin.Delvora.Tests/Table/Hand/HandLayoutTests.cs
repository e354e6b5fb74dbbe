/*
 * Checks where the hand puts its cards: the arithmetic of the row, the sort order, the place of an
 * inserted card and the moment the row starts to move. Each test case gets its own HandTable,
 * deals cards into it and reads sibling order and local positions back from the scene tree.
 * DoTheLayout is read at once, while animated moves are given eleven steps to finish before their
 * positions are compared.
 */
using System.Numerics;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.Delvora.Tests.Table.Hand;

public class HandLayoutTests
{
    private readonly HandTable _table = new();

    [Theory]
    [InlineData(2, new[] { -0.5f, 0.5f })]
    [InlineData(3, new[] { -1f, 0f, 1f })]
    [InlineData(4, new[] { -1.5f, -0.5f, 0.5f, 1.5f })]
    [InlineData(5, new[] { -2f, -1f, 0f, 1f, 2f })]
    public void A_row_is_centred_on_zero_with_the_first_sibling_at_the_left(int n, float[] spacings)
    {
        // Sibling k of n stands at (k - (n - 1) / 2) times the spacing. With four cards 60 apart,
        // the first is at -1.5 * 60 = -90 and the last at 90.
        Assert.Equal(spacings.Select(s => s * 60f), Enumerable.Range(0, n).Select(k => QuilLayout.XOf(k, n, 60f)));
    }

    [Fact]
    public void Fourteen_cards_span_from_minus_to_plus_six_and_a_half_spacings()
    {
        _table.Deal(14, 13, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2);

        var xs = _table.Hand.SceneObject.Children.Select(child => child.Placement.LocalPosition.X).ToArray();

        Assert.Equal(-6.5f * HandTable.Spacing, xs[0]);
        Assert.Equal(6.5f * HandTable.Spacing, xs[^1]);
        // Neighbouring gaps are compared to three decimals because they come from subtracting
        // floats. The two ends, at -390 and 390, must match exactly.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(HandTable.Spacing, pair.Second - pair.First, 3));
    }

    [Fact]
    public void A_hand_of_one_card_stands_at_the_centre()
    {
        _table.Deal(9);

        Assert.Equal(Vector2.Zero, _table.Hand.SceneObject.Children[0].Placement.LocalPosition);
    }

    /// <summary>
    /// The raised height is matched exactly, not by a threshold: 30 survives a layout, while 29.9
    /// counts as not raised and drops to 0.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(29.9f, 0f)]
    [InlineData(-4f, 0f)]
    public void Only_a_card_standing_exactly_raised_stays_raised(float y, float laidOutY)
    {
        _table.Deal(9, 5);
        var card = _table.Hand.SceneObject.Children[0];
        card.Placement.LocalPosition = new Vector2(0f, y);

        _table.Hand.DoTheLayout();
        Assert.Equal(laidOutY, card.Placement.LocalPosition.Y);

        // The instant layout has already moved the card, so its start position is set again before
        // the animated path is checked for the same outcome. The first of two cards ends at -0.5 *
        // 60 = -30.
        card.Placement.LocalPosition = new Vector2(0f, y);
        _table.Hand.DoTheNewAnimation();
        _table.App.Step(11);
        Assert.Equal(new Vector2(-HandTable.Spacing / 2f, laidOutY), card.Placement.LocalPosition);
    }

    [Fact]
    public void Adding_six_to_eight_sorts_the_whole_hand_high_to_low_with_ties_in_reverse_colour_order()
    {
        _table.Hand.Add(Cards((9, CardColor.Blue), (3, CardColor.Red), (14, CardColor.Black), (9, CardColor.Green),
            (1, CardColor.Mahjong), (12, CardColor.Red), (5, CardColor.Blue), (7, CardColor.Black)));

        // The second batch must merge into the first rather than follow it: the 9s arrive as Blue,
        // Green, Red, Black over two calls and end up as Green, Black, Red, Blue.
        _table.Hand.Add(Cards((9, CardColor.Red), (16, CardColor.Phoenix), (2, CardColor.Green), (9, CardColor.Black),
            (11, CardColor.Blue), (5, CardColor.Green)));

        Assert.Equal(
            [
                (16, CardColor.Phoenix), (14, CardColor.Black), (12, CardColor.Red), (11, CardColor.Blue),
                (9, CardColor.Green), (9, CardColor.Black), (9, CardColor.Red), (9, CardColor.Blue), (7, CardColor.Black),
                (5, CardColor.Green), (5, CardColor.Blue), (3, CardColor.Red), (2, CardColor.Green), (1, CardColor.Mahjong),
            ],
            _table.Hand.SceneObject.Children.Select(child => child.GetComponent<DragDrop>()!.Card!).Select(card => (card.Value, card.Color)));
        Assert.All(_table.Hand.SceneObject.Children, child => Assert.Equal(new Vector2(93.84f, 143f), child.Placement.SizeDelta));
    }

    /// <summary>
    /// An equal card does not count as lower, so a 7 put into 14 10 7 5 lands after the 7 already
    /// there, at index 3. With nothing lower in the row the card goes to the end, and in an empty
    /// hand to index 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 14, 10, 7, 5 }, 7, 3)]
    [InlineData(new[] { 14, 10, 7, 5 }, 15, 0)]
    [InlineData(new[] { 14, 10, 7, 5 }, 14, 1)]
    [InlineData(new[] { 14, 10, 7, 5 }, 2, 4)]
    [InlineData(new int[0], 8, 0)]
    public void A_card_put_into_the_hand_goes_before_the_first_lower_card(int[] hand, int value, int index)
    {
        _table.Deal(hand);
        _table.Deal(value);
        var put = _table.Hand.SceneObject.Children.First(child => child.GetComponent<DragDrop>()!.Card!.Value == value);
        // The card is dealt first so that it is a real card object, then parked in a give slot so
        // that PutInSlot has to find its place anew.
        put.SetParent(_table.Slot("GiveLeft"));

        _table.Hand.PutInSlot(put);

        Assert.Equal(index, put.GetSiblingIndex());
        Assert.Same(_table.Hand.SceneObject, put.Parent);
    }

    [Fact]
    public void Only_a_card_appended_at_the_end_starts_the_hands_move()
    {
        _table.Deal(14, 10, 8, 5, 2);
        var middle = TakeOut(8);
        var low = TakeOut(2);
        _table.Hand.SetAutomaticLayout(false);
        // These are the positions of 14, 10 and 5, taken with automatic layout off so that only
        // PutInSlot can move the cards afterwards.
        var before = Xs();

        _table.Hand.PutInSlot(middle);
        _table.App.Step(11);
        // The 8 returns at index 2, so leaving that index out gives the three cards that were
        // there before, which must not have moved.
        Assert.Equal(before, Xs().Where((_, k) => k != 2));

        // The 2 is lower than the whole row and is appended, which sets all five cards moving to
        // their evenly spaced places.
        _table.Hand.PutInSlot(low);
        _table.App.Step(11);
        Assert.Equal(Enumerable.Range(0, 5).Select(k => QuilLayout.XOf(k, 5, HandTable.Spacing)), Xs());
    }

    private float[] Xs() => _table.Hand.SceneObject.Children.Select(child => child.Placement.LocalPosition.X).ToArray();

    private Tovrin.Engine.Tree.SceneObject TakeOut(int value)
    {
        var card = _table.Hand.SceneObject.Children.First(child => child.GetComponent<DragDrop>()!.Card!.Value == value);
        card.SetParent(_table.GiveTable);
        return card;
    }

    private static List<ICard> Cards(params (int Value, CardColor Color)[] cards) =>
        cards.Select(card => (ICard)new Card(card.Value, card.Color, null)).ToList();
}
