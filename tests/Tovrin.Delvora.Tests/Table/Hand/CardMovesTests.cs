/*
 * Pins the timing and the end state of card moves, and the swap of the ghost with the Phoenix, in
 * a headless hand. HandTable deals the cards and holds the app, whose Step advances frames. Moves
 * are started on the card's own DragDrop, on the table's controller or through CardMoves.Start,
 * because the host decides what happens when a card is destroyed or hidden.
 */
using System.Numerics;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Tests.Table.Hand;

public class CardMovesTests
{
    private readonly HandTable _table = new();

    [Fact]
    public void Ten_steps_of_speed_ten_reach_the_end_exactly_and_the_move_ends_one_frame_later()
    {
        _table.Deal(9, 5);
        var card = _table.Hand.SceneObject.Children[0];
        var host = card.GetComponent<DragDrop>()!;

        var move = host.StartRoutine(CardMoves.CardClickAnimationOnYOnly(card, QuilLayout.RaisedY));
        _table.App.Step(8);
        Assert.NotEqual(QuilLayout.RaisedY, card.Placement.LocalPosition.Y);
        _table.App.Step();
        Assert.Equal(QuilLayout.RaisedY, card.Placement.LocalPosition.Y);
        // The card has arrived, but the routine needs one more frame to finish. Tests that step 11
        // frames after a tap leave room for this.
        Assert.True(move.IsRunning);
        _table.App.Step();

        Assert.False(move.IsRunning);
    }

    [Fact]
    public void The_progress_is_summed_in_single_precision_as_the_frames_count_it()
    {
        // Ten times StepPerSpeed is 0.099999994, a little under 0.1, yet ten rounded float
        // additions land on exactly 1. In another precision the sum could stay below 1 and cost an
        // eleventh step.
        var t = 0f;
        var steps = 0;
        while (t < 1f)
        {
            t += 10f * CardMoves.StepPerSpeed;
            steps++;
        }

        Assert.Equal((10, 1f, 0.099999994f), (steps, t, 10f * CardMoves.StepPerSpeed));
    }

    [Fact]
    public void A_move_along_x_and_one_along_y_on_the_same_card_combine()
    {
        _table.Deal(9, 5);
        var card = _table.Hand.SceneObject.Children[0];
        var host = card.GetComponent<DragDrop>()!;

        // Each of the two routines writes one axis only, so running together they do not undo each
        // other.
        host.StartRoutine(CardMoves.CardClickAnimationOnYOnly(card, QuilLayout.RaisedY));
        host.StartRoutine(CardMoves.CardClickAnimationOnXOnly(card, 100f));
        _table.App.Step(11);

        Assert.Equal(new Vector2(100f, QuilLayout.RaisedY), card.Placement.LocalPosition);
    }

    [Fact]
    public void A_card_destroyed_during_a_move_run_by_another_host_ends_it_quietly()
    {
        _table.Deal(9, 5);
        var card = _table.Hand.SceneObject.Children[0];

        // The controller is the host, so destroying the card does not stop the routine through its
        // host; the move itself has to notice and end.
        var move = _table.Controller.StartRoutine(CardMoves.CardClickAnimation(card, Vector2.Zero, new Vector2(0f, 300f), 10f));
        card.Destroy();
        _table.App.Step(3);

        Assert.False(move.IsRunning);
    }

    [Fact]
    public void A_card_in_a_hidden_hand_takes_its_whole_move_at_once()
    {
        _table.Deal(9, 5);
        _table.Hand.SetActive(false);
        var card = _table.Hand.SceneObject.Children[1];

        // No frame is stepped after this, so the card must be at its end position by the time
        // Start returns.
        CardMoves.Start(card, CardMoves.CardClickAnimationOnYOnly(card, QuilLayout.RaisedY));

        Assert.Equal(QuilLayout.RaisedY, card.Placement.LocalPosition.Y);
    }

    [Fact]
    public void Tapping_the_ghost_swaps_it_with_the_Phoenix_and_their_values_and_lays_the_hand_out_at_once()
    {
        _table.Deal(16, 9, 8, 7, 6);
        var phoenixObject = _table.Hand.SceneObject.Children[0];
        var phoenix = new GameCard(16, DelvoraCore.Cards.CardColor.Phoenix, phoenixObject.GetComponent<Image>()!) { Alias = 10 };
        // The Phoenix is child 0 with alias 10, above 9-8-7-6, and the ghost goes to index 5 at
        // the low end. The tap exchanges them: ghost at 0, Phoenix at 5 with alias 5, and the four
        // cards between stay put.
        _table.Ghost.SetActiveInCards(5, phoenix, 5, _table.Hand.SceneObject);
        _table.App.Step();
        var others = _table.Hand.SceneObject.Children.Skip(1).Take(4).ToArray();

        _table.App.Click(_table.Ghost.SceneObject);

        Assert.Equal(0, _table.Ghost.SceneObject.GetSiblingIndex());
        Assert.Equal(5, phoenixObject.GetSiblingIndex());
        Assert.Equal(others, _table.Hand.SceneObject.Children.Skip(1).Take(4));
        Assert.Equal(5, phoenix.Alias);
        Assert.Equal(1, _table.Controller.InstantLayouts);
    }
}
