/*
 * Runs the table's GUI on a headless app and checks the scene after an exact number of frames. A
 * play puts its cards on the main table at once and pushes the earlier play to the back table,
 * which is cleared at the end of the flight. A slide carries the main table to a taker and then
 * empties it, and a bomb uses an object of its own while the main table is hidden. The step counts
 * in the tests are part of what is checked, so a change to an animation's length shows up here.
 */
using System.Numerics;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Tests.Table.Managers;

/// <summary>Plays put on the table, the taken trick's slide, the bomb and the explosion, frame by frame.</summary>
public sealed class GuiManagerTableTests
{
    private readonly TableWorld _world = new();
    private readonly GuiManager _gui;

    public GuiManagerTableTests()
    {
        _gui = _world.Gui();
        _world.App.Step();
    }

    /// <summary>
    /// Read from the manager at the moment of use, so an assertion compares against the resting
    /// position the manager holds then.
    /// </summary>
    private Vector2 Home => _gui.MainTableStartedPosition;

    /// <summary>
    /// World position of another player's seat, used both as the start of a play's flight and as
    /// the end of a slide.
    /// </summary>
    private Vector2 SeatOf(PovSeat seat) => _gui.OtherGamePlayerSceneData[seat].Root.Placement.WorldPosition;

    private Tovrin.Engine.Tree.SceneObject Main => _gui.GameSceneData.MainTable;

    private Tovrin.Engine.Tree.SceneObject Back => _gui.GameSceneData.BackTable;

    [Fact]
    public void A_play_flies_in_from_its_seat_in_ten_frames_and_the_earlier_play_vanishes_once_it_has_landed()
    {
        // Twelve steps outlast the ten a flight takes, so this play has settled before the next
        // one arrives.
        _gui.ApplyCardsOnTable(["green5"], SeatOf(PovSeat.Left), false, mute: true);
        _world.App.Step(12);

        // The assertions below run before any further step, so the swap must happen inside the
        // call: four new cards on the main table, the old one on the back table.
        _gui.ApplyCardsOnTable(["blue8", "red8", "black8", "green7"], SeatOf(PovSeat.Right), false, mute: true);

        Assert.Equal(4, Main.Children.Count);
        Assert.All(Main.Children, card => Assert.Equal(new Vector2(93.84f, 143f), card.Placement.SizeDelta));
        Assert.Equal(["green5"], Back.Children.Select(SpriteOf));
        // After 8 steps the table is still under way, the 9th puts it exactly at home, and the
        // 10th clears the back table. The landed frame thus still shows the earlier card beneath
        // the new play.
        _world.App.Step(8);
        Assert.NotEqual(Home, Main.Placement.WorldPosition);
        _world.App.Step();
        Assert.Equal(Home, Main.Placement.WorldPosition);
        Assert.Equal(Vector3.One, Main.Placement.LocalScale);
        Assert.Single(Back.Children);
        _world.App.Step();
        Assert.Empty(Back.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Putting_nothing_on_the_table_fails_before_anything_changes(bool none)
    {
        _gui.ApplyCardsOnTable(["green5"], SeatOf(PovSeat.Left), false, mute: true);
        _world.App.Step(12);
        // Four steps into this flight both tables hold cards and the main one is moving, so a call
        // that cleared, moved or rescaled anything before throwing would be noticed.
        _gui.ApplyCardsOnTable(["blue8", "red8"], SeatOf(PovSeat.Right), false, mute: true);
        _world.App.Step(4);
        var before = TableState();

        // Null and an empty list must both give exactly ArgumentException, because Assert.Throws
        // does not accept a derived type such as ArgumentNullException.
        Assert.Throws<ArgumentException>(() => _gui.ApplyCardsOnTable(none ? null : [], Home, false, false));

        Assert.Equal(before, TableState());
        // The interrupted flight has to finish as well: 4 + 12 steps are past its ten, so the play
        // is home and the back table empty.
        _world.App.Step(12);
        Assert.Equal(["blue8", "red8"], Main.Children.Select(SpriteOf));
        Assert.Equal(Home, Main.Placement.WorldPosition);
        Assert.Empty(Back.Children);
    }

    // What a player sees of the table: the cards of both tables, where the play stands and how big it is drawn.
    private string TableState() => string.Join(" | ", string.Join(",", Main.Children.Select(SpriteOf)), string.Join(",", Back.Children.Select(SpriteOf)),
        Main.ActiveSelf, Main.Placement.WorldPosition, Main.Placement.LocalScale);

    [Fact]
    public void Emptying_a_table_counts_right_in_the_same_frame()
    {
        _gui.ApplyCardsOnTable(["green5", "green6"], Home, false, true);

        // No step follows, so the children must leave the parent during the call. Removal put off
        // to the end of the frame would still count two cards here.
        _gui.EmptyTable();

        Assert.Empty(Main.Children);
        // The hand's container must follow the same rule: one card added and destroyed within a
        // frame leaves a count of 0.
        _gui.GameSceneData.MyCardsContainer.Add([new DelvoraCore.Cards.Card(3, DelvoraCore.Cards.CardColor.Red, null)]);
        _gui.GameSceneData.MyCardsContainer.DestroyChildren();
        Assert.Equal(0, _gui.GameSceneData.MyCardsContainer.GetChildCount());
    }

    [Fact]
    public void A_taken_trick_slides_to_the_taker_and_leaves_both_tables_empty()
    {
        _gui.ApplyCardsOnTable(["green5"], SeatOf(PovSeat.Left), false, true);
        _world.App.Step(12);
        _gui.ApplyCardsOnTable(["red9"], SeatOf(PovSeat.Right), false, true);
        _world.App.Step(12);

        // By the 9th step the table stands at the taker with the trick still on it, and the 10th
        // step empties it. Clearing on arrival would hide the card one frame early.
        _gui.LerpMovableTableToPlayerPosition(SeatOf(PovSeat.Op));
        _world.App.Step(9);
        Assert.Equal(SeatOf(PovSeat.Op), Main.Placement.WorldPosition);
        Assert.Single(Main.Children);
        _world.App.Step();

        Assert.Empty(Main.Children);
        Assert.Empty(Back.Children);
    }

    [Fact]
    public void A_slide_decided_before_a_new_play_landed_takes_only_the_trick_it_was_decided_for()
    {
        _gui.ApplyCardsOnTable(["green5"], SeatOf(PovSeat.Left), false, true);
        _world.App.Step(12);
        // Taken while green5 is the trick on the table. The snapshot lets the later slide tell
        // that card from the dragon played in between.
        var trick = _gui.TakeTrickSnapshot();

        _gui.ApplyCardsOnTable(["dragon"], SeatOf(PovSeat.Right), false, true);
        // The dragon is already on the main table and green5 on the back one, so a slide that took
        // whatever lay on the main table would carry the dragon off.
        _gui.LerpMovableTableToPlayerPosition(SeatOf(PovSeat.Op), trick);
        _world.App.Step(12);

        Assert.Equal(["dragon"], Main.Children.Select(SpriteOf));
        Assert.Equal(Home, Main.Placement.WorldPosition);
        Assert.Empty(Back.Children);
    }

    [Fact]
    public void A_play_that_lands_during_a_slide_first_ends_that_slide_so_two_never_move_the_table()
    {
        _gui.ApplyCardsOnTable(["green5"], SeatOf(PovSeat.Left), false, true);
        _world.App.Step(12);
        _gui.LerpMovableTableToPlayerPosition(SeatOf(PovSeat.Op));
        _world.App.Step(3);

        // The slide is 3 steps old here. Left running, it would reach its 10th step 7 frames into
        // this flight and empty the table of red9.
        _gui.ApplyCardsOnTable(["red9"], SeatOf(PovSeat.Right), false, true);
        _world.App.Step(12);

        Assert.Equal(["red9"], Main.Children.Select(SpriteOf));
        Assert.Equal(Home, Main.Placement.WorldPosition);
        Assert.Equal(Vector3.One, Main.Placement.LocalScale);
    }

    [Fact]
    public void The_users_own_play_during_a_slide_finds_the_table_at_home_and_the_taken_trick_gone()
    {
        _gui.ApplyCardsOnTable(["green5"], SeatOf(PovSeat.Left), false, true);
        _world.App.Step(12);
        _gui.LerpMovableTableToPlayerPosition(SeatOf(PovSeat.Right));
        _world.App.Step(4);

        // With 4 steps of the slide done, 8 more pass the point where it would have ended, so a
        // slide still alive would have left the table away from home.
        _gui.MakeSureTableIsInPositionAndScale();
        _world.App.Step(8);

        Assert.Empty(Main.Children);
        Assert.Equal(Home, Main.Placement.WorldPosition);
        Assert.Equal(Vector3.One, Main.Placement.LocalScale);
    }

    [Fact]
    public void A_bomb_flies_in_ten_steps_while_the_table_is_hidden_then_explodes_for_three_seconds()
    {
        _gui.ApplyCardsOnTable(["green5"], SeatOf(PovSeat.Right), false, true);
        _world.App.Step(12);
        var bomb = _gui.GameSceneData.Bomb;

        _gui.ApplyCardsOnTable(["blue8", "red8", "black8", "green8"], SeatOf(PovSeat.Left), true, mute: false);

        Assert.False(Main.ActiveSelf);
        Assert.True(bomb.ActiveSelf);
        // The bomb object reaches home at full size on the 9th step, and the 10th hides it, shows
        // the main table with the four cards and starts the explosion.
        _world.App.Step(9);
        Assert.Equal(Home, bomb.Placement.WorldPosition);
        Assert.Equal(Vector3.One, bomb.Placement.LocalScale);
        Assert.False(Main.ActiveSelf);
        _world.App.Step();
        Assert.True(Main.ActiveSelf);
        Assert.False(bomb.ActiveSelf);
        Assert.Empty(Back.Children);
        Assert.Equal(4, Main.Children.Count);
        Assert.True(_gui.GameSceneData.Explosion.ActiveSelf);
        Assert.Contains(_world.App.Sound.Played, clip => clip.Clip == "explosion");
        _world.App.Advance(3f);
        Assert.False(_gui.GameSceneData.Explosion.ActiveSelf);
    }

    [Fact]
    public void A_muted_explosion_still_shows_but_makes_no_sound()
    {
        _gui.ApplyCardsOnTable(["blue8", "red8", "black8", "green8"], SeatOf(PovSeat.Left), true, mute: true);
        // Ten steps bring the explosion up, as in the test with sound. The check looks for this
        // one clip, so other sounds would not fail it.
        _world.App.Step(10);

        Assert.True(_gui.GameSceneData.Explosion.ActiveSelf);
        Assert.DoesNotContain(_world.App.Sound.Played, clip => clip.Clip == "explosion");
    }

    [Fact]
    public void Moving_children_keeps_their_order_and_their_place_on_the_canvas()
    {
        _gui.ApplyCardsOnTable(["green5", "green6", "green7"], Home, false, true);
        _world.App.Step(12);
        // Copied to an array before the move, because a lazy query would read the main table again
        // after its children had left.
        var before = Main.Children.Select(card => card.Placement.WorldPosition).ToArray();

        // The cards get a new parent, so their local placement may have to change for the world
        // positions to stay equal.
        GuiManager.TransferChildren(Main, Back);

        Assert.Equal(["green5", "green6", "green7"], Back.Children.Select(SpriteOf));
        Assert.Equal(before, Back.Children.Select(card => card.Placement.WorldPosition));
    }

    [Fact]
    public void The_first_eight_replace_the_hand_and_the_last_six_join_it_high_to_low_with_the_give_slots_shown()
    {
        Card Of(int value, CardColor color) => new(value, color, null);
        var hand = _gui.GameSceneData.MyCardsContainer;
        // The hand starts hidden with one card in it, so the count of 8 below, not 9, proves that
        // it was replaced and the active flag that it was shown.
        hand.Add([Of(4, CardColor.Red)]);
        hand.SetActive(false);

        _gui.ShowEight([Of(2, CardColor.Green), Of(14, CardColor.Blue), Of(7, CardColor.Red), Of(7, CardColor.Green),
            Of(9, CardColor.Black), Of(11, CardColor.Red), Of(3, CardColor.Blue), Of(CardInformation.DragonNumber, CardColor.Dragon)]);

        Assert.True(hand.SceneObject.ActiveSelf);
        Assert.Equal(8, hand.GetChildCount());
        _gui.ShowNext6([Of(5, CardColor.Red), Of(13, CardColor.Black), Of(6, CardColor.Green), Of(8, CardColor.Blue),
            Of(10, CardColor.Red), Of(CardInformation.MahjongValue, CardColor.Mahjong)]);

        Assert.True(_gui.GameSceneData.GiveTable.ActiveSelf);
        // Values are read in child order, which is the order of the hand. The two sevens may stand
        // either way round, since colours are not compared.
        var values = hand.SceneObject.Children.Select(card => card.GetComponent<Tovrin.Delvora.Scenes.Gaming.Hand.DragDrop>()!.Card!.Value).ToArray();
        Assert.Equal(14, values.Length);
        Assert.Equal(values.OrderByDescending(v => v), values);
    }

    /// <summary>
    /// Identifies a card by the name of its sprite; a child without an image or sprite makes the
    /// test fail with a null reference.
    /// </summary>
    private static string SpriteOf(Tovrin.Engine.Tree.SceneObject card) => card.GetComponent<Tovrin.Engine.Graphics.Image>()!.Sprite!.Name;
}
