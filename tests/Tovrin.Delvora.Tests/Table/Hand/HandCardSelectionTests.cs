/*
 * Selects cards in a headless hand by tapping them, and checks the selection, the order of the row
 * and the resting positions. In the row text P is the Phoenix and G the ghost. The constructor
 * turns click mode on, and the two exchange tests switch to drag mode instead. Both flags are
 * static on DragDrop, so Dispose resets them, and the shared collection keeps its test classes
 * from running at the same time.
 */
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Hand;

[Collection(HandModeCollection.Name)]
public class HandCardSelectionTests : IDisposable
{
    private readonly HandTable _table = new();

    public HandCardSelectionTests() => DragDrop.Click = true;

    public void Dispose() => DragDrop.ResetValues();

    [Fact]
    public void A_tapped_card_rises_into_the_selection_and_a_second_tap_drops_it_out_again()
    {
        _table.Deal(12, 9, 5);
        var nine = Card(9);

        Tap(nine);
        _table.App.Step(10);
        Assert.Equal(QuilLayout.RaisedY, nine.Placement.LocalPosition.Y);
        Assert.Equal([9], Selected());

        Tap(Card(5));
        Tap(nine);
        _table.App.Step(10);
        Assert.Equal(0f, nine.Placement.LocalPosition.Y);
        Assert.Equal([5], Selected());

        Tap(nine);
        Assert.Equal([5, 9], Selected());
    }

    [Fact]
    public void Raising_the_Mahjong_shows_the_wish_list_and_dropping_it_hides_the_list()
    {
        _table.Deal(12, 1);

        Tap(Card(1));
        _table.App.Step(10);
        Tap(Card(1));

        // The controller logs the calls in order, so this also rules out a repeated show or hide.
        Assert.Equal([true, false], _table.Controller.WishListShown);
    }

    [Fact]
    public void The_Phoenix_raised_among_chosen_cards_fills_its_straight_and_dropped_goes_back_to_its_place()
    {
        _table.Deal(16, 13, 10, 9, 8, 6, 5, 2);
        foreach (var value in new[] { 10, 9, 8, 6, 5 })
        {
            Tap(Card(value));
            _table.App.Step(10);
        }

        // The chosen 10 9 8 6 5 lack a 7, so the Phoenix takes alias 7 and moves from index 0 to
        // index 4, between 8 and 6.
        Tap(Card(16));
        _table.App.Step(11);
        Assert.Equal("13 10 9 8 P 6 5 2", _table.Row);
        Assert.Equal(7, _table.Controller.Selection.SelectedCards.Single(card => card.IsPhoenix).Alias);
        Assert.Equal(QuilLayout.RaisedY, Card(16).Placement.LocalPosition.Y);
        Assert.Equal(QuilLayout.XOf(4, 8, HandTable.Spacing), Card(16).Placement.LocalPosition.X);

        Tap(Card(16));
        _table.App.Step(11);

        Assert.Equal("P 13 10 9 8 6 5 2", _table.Row);
        Assert.Equal(0f, Card(16).Placement.LocalPosition.Y);
        Assert.Equal(QuilLayout.XOf(0, 8, HandTable.Spacing), Card(16).Placement.LocalPosition.X);
        // Tapped from 10 down to 5, the cards still come out ascending: the selection is kept by
        // value, not by order of taps.
        Assert.Equal([5, 6, 8, 9, 10], Selected());
    }

    [Fact]
    public void Dropping_a_card_while_the_Phoenix_is_raised_places_the_Phoenix_for_the_cards_that_remain()
    {
        _table.Deal(16, 13, 10, 9, 8, 7, 5, 2);
        foreach (var value in new[] { 10, 9, 8, 7, 5 })
            Tap(Card(value));
        Tap(Card(16));
        _table.App.Step(11);
        Assert.Equal("13 10 9 8 7 P 5 2", _table.Row);

        // Until now the Phoenix stood for 6 between 7 and 5. Without the 5, the rest is 10-9-8-7,
        // so it moves to the top as 11 and the ghost marks the place below 7.
        Tap(Card(5));
        _table.App.Step(11);

        Assert.Equal(11, _table.Controller.Selection.SelectedCards.Single(card => card.IsPhoenix).Alias);
        Assert.Equal("13 P 10 9 8 7 G 5 2", _table.Row);
    }

    [Fact]
    public void A_ghost_Phoenix_offered_at_the_other_end_disappears_when_the_Phoenix_drops()
    {
        _table.Deal(16, 13, 8, 7, 6, 5, 4, 2);
        foreach (var value in new[] { 8, 7, 6, 5, 4 })
            Tap(Card(value));

        Tap(Card(16));
        // Checked before any frame has run: the order of the row changes with the tap itself, and
        // only the positions are animated.
        Assert.Equal("13 P 8 7 6 5 4 G 2", _table.Row);
        _table.App.Step(11);

        Tap(Card(16));

        Assert.Equal("P 13 8 7 6 5 4 2", _table.Row);
        Assert.False(_table.Ghost.SceneObject.ActiveSelf);
    }

    [Fact]
    public void In_the_exchange_a_tap_on_a_card_in_the_hand_does_nothing_and_one_in_a_give_slot_brings_it_back()
    {
        DragDrop.Click = false;
        DragDrop.Drag = true;
        _table.Deal(14, 13, 12, 11, 9, 7, 5, 4, 3, 2);
        var given = Card(9);
        // The card is put into the slot directly, not dragged, so no count has been sent before
        // the taps below.
        given.SetParent(_table.Slot("GiveCoop"), keepWorldPlacement: false);
        _table.App.Step();

        Tap(Card(12));
        Assert.Empty(_table.Controller.NumOfCardsSent);

        _table.App.Click(given);

        // Nine cards were left in the hand, and the count sent includes the returned one. The Give
        // button is still shown, so no not-ready request goes out.
        Assert.Equal([10], _table.Controller.NumOfCardsSent.Select(count => (int)count));
        Assert.Equal(0, _table.Controller.NotReadyRequests);
        Assert.Equal([14, 13, 12, 11, 9, 7, 5, 4, 3, 2], _table.HandValues);
    }

    [Fact]
    public void Taking_a_card_back_after_Give_makes_the_user_not_ready_again()
    {
        DragDrop.Click = false;
        DragDrop.Drag = true;
        _table.Deal(14, 13, 12);
        var given = Card(13);
        given.SetParent(_table.Slot("GiveLeft"), keepWorldPlacement: false);
        // The hidden button is the only sign here that the cards were already given, and it is
        // what makes taking one back send the not-ready request.
        _table.Controller.GiveButtonShown = false;
        _table.App.Step();

        _table.App.Click(given);

        Assert.Equal(1, _table.Controller.NotReadyRequests);
    }

    /// <summary>
    /// Searches the hand first and then the give slots, so a given card is found too. The null
    /// checks pass over children without a card, and First throws if the value is nowhere.
    /// </summary>
    private SceneObject Card(int value) =>
        _table.Hand.SceneObject.Children.Concat(_table.GiveTable.Children.SelectMany(slot => slot.Children))
            .First(child => child.GetComponent<DragDrop>()?.Card?.Value == value);

    private IEnumerable<int> Selected() => _table.Controller.Selection.SelectedCards.Select(card => card.Value);

    private void Tap(SceneObject card) => _table.App.ClickAt(HandTable.GripOf(card));
}
