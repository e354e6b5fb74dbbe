/*
 * Drags cards between a fourteen-card hand and the three give slots, and checks what the
 * controller is told: the number of cards left in the hand, and a not-ready request when a card is
 * taken back after giving. The constructor deals the hand and turns on drag mode, which one test
 * switches off again. That flag is static on DragDrop, so Dispose resets it and the class shares a
 * collection with the other tests that use it.
 */
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Hand;

[Collection(HandModeCollection.Name)]
public class HandDragTests : IDisposable
{
    private readonly HandTable _table = new();

    public HandDragTests()
    {
        // The value 8 is dealt twice, so Card(8) returns whichever of the two comes first among
        // the children.
        _table.Deal(14, 13, 12, 11, 10, 9, 8, 8, 7, 6, 5, 4, 3, 2);
        DragDrop.Drag = true;
    }

    public void Dispose() => DragDrop.ResetValues();

    [Fact]
    public void Three_cards_dragged_to_the_three_slots_and_one_back_each_tell_the_table_the_hands_count()
    {
        DragToSlot(Card(13), "GiveLeft");
        DragToSlot(Card(9), "GiveCoop");
        DragToSlot(Card(2), "GiveRight");

        // Fourteen cards were dealt, and the count is sent after each drop: 13, 12, 11. The card
        // dragged back below makes it 12.
        Assert.Equal([13, 12, 11], _table.Controller.NumOfCardsSent.Select(count => (int)count));
        Assert.Equal(13, Only("GiveLeft"));
        Assert.Equal(9, Only("GiveCoop"));
        Assert.Equal(2, Only("GiveRight"));

        DragToHand(_table.Slot("GiveCoop").Children[0]);

        Assert.Equal(12, _table.Controller.NumOfCardsSent[^1]);
        Assert.Empty(_table.Slot("GiveCoop").Children);
        // The returned 9 goes between 10 and 8, its place by value.
        Assert.Equal([14, 12, 11, 10, 9, 8, 8, 7, 6, 5, 4, 3], _table.HandValues);
        Assert.Equal(0, _table.Controller.NotReadyRequests);
    }

    [Fact]
    public void The_hand_settles_centred_after_a_card_has_left_it()
    {
        DragToSlot(Card(8), "GiveLeft");
        _table.App.Step(11);

        // Thirteen cards are left, so the expected places are those of a row of 13; the 11 frames
        // before let the cards finish closing the gap.
        Assert.Equal(
            Enumerable.Range(0, 13).Select(k => QuilLayout.XOf(k, 13, HandTable.Spacing)),
            _table.Hand.SceneObject.Children.Select(child => child.Placement.LocalPosition.X));
    }

    [Fact]
    public void A_card_taken_back_after_Give_withdraws_the_readiness()
    {
        foreach (var (value, slot) in new[] { (13, "GiveLeft"), (9, "GiveCoop"), (2, "GiveRight") })
            DragToSlot(Card(value), slot);
        _table.Controller.GiveButtonShown = false;

        DragToHand(_table.Slot("GiveLeft").Children[0]);

        Assert.Equal(1, _table.Controller.NotReadyRequests);
        Assert.Equal(12, _table.Controller.NumOfCardsSent[^1]);
    }

    [Fact]
    public void A_card_dropped_on_a_full_slot_goes_back_where_it_was_though_the_count_is_still_sent()
    {
        DragToSlot(Card(13), "GiveLeft");
        // Lets the row settle first, as a start position read from a card still in motion would
        // not match the one it returns to.
        _table.App.Step(11);
        var second = Card(12);
        var start = second.Placement.WorldPosition;

        DragToSlot(second, "GiveLeft");

        Assert.Same(_table.Hand.SceneObject, second.Parent);
        Assert.Equal(start, second.Placement.WorldPosition);
        // The refused drop leaves 13 cards in the hand, so the same number is sent a second time.
        Assert.Equal([13, 13], _table.Controller.NumOfCardsSent.Select(count => (int)count));
    }

    [Fact]
    public void A_card_dropped_back_into_the_slot_it_came_from_sends_nothing()
    {
        DragToSlot(Card(13), "GiveLeft");

        // Starts at the card and ends 20 units off the slot's centre in both directions, so it is
        // a real drag that never leaves the slot.
        _table.App.Drag(HeadlessApp.CenterOf(_table.Slot("GiveLeft").Children[0]), HeadlessApp.CenterOf(_table.Slot("GiveLeft")) + new System.Numerics.Vector2(20f, 20f));

        Assert.Single(_table.Controller.NumOfCardsSent);
        Assert.Equal(13, Only("GiveLeft"));
    }

    [Fact]
    public void Outside_the_exchange_a_card_does_not_move_and_a_tap_goes_to_the_selection()
    {
        DragDrop.Drag = false;
        var card = Card(7);
        var start = card.Placement.WorldPosition;

        DragToSlot(card, "GiveLeft");
        _table.App.ClickAt(HandTable.GripOf(card));

        Assert.Equal(start, card.Placement.WorldPosition);
        Assert.Empty(_table.Controller.NumOfCardsSent);
        // Exactly one click is recorded, so the drag before it was not taken for a tap.
        Assert.Equal(card, Assert.Single(_table.Controller.Clicked).Object);
    }

    private SceneObject Card(int value) =>
        _table.Hand.SceneObject.Children.First(child => child.GetComponent<DragDrop>()!.Card!.Value == value);

    /// <summary>
    /// Fails on an empty slot as well as on one holding two cards.
    /// </summary>
    private int Only(string slot) => Assert.Single(_table.Slot(slot).Children).GetComponent<DragDrop>()!.Card!.Value;

    /// <summary>
    /// A card in the hand is picked up at its grip point, while DragToHand takes one in a slot by
    /// its centre.
    /// </summary>
    private void DragToSlot(SceneObject card, string slot) =>
        _table.App.Drag(HandTable.GripOf(card), HeadlessApp.CenterOf(_table.Slot(slot)));

    private void DragToHand(SceneObject card) =>
        _table.App.Drag(HeadlessApp.CenterOf(card), HeadlessApp.CenterOf(_table.Hand.SceneObject) + new System.Numerics.Vector2(0f, 70f));
}
