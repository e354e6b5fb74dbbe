/*
 * Checks the wiring between the table's controls and the actions bound to them. Recording builds
 * actions that append their own name to a list, Controls pairs a scene path with the name expected
 * from it, and the theory shows the control, taps it and compares the list. The other test covers
 * a spot where an empty-seat button and a player's button compete for the same tap. xUnit creates
 * a new instance for each case, so the list starts empty.
 */
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Tests.Table;

/// <summary>Every control of the table, shown and tapped through the engine's hit test, runs what it was bound to.</summary>
public sealed class ControlsClickThroughTests
{
    private readonly List<string> _clicked = [];

    /// <summary>
    /// Wish, InteractiveSeat and EmptySeat put their argument into the name, so a result such as
    /// "Wish 14" or "Empty Left" also proves that the control passed the right value.
    /// </summary>
    private TableSceneActions Recording() => new()
    {
        RightDragonArrow = Record("RightDragonArrow"), LeftDragonArrow = Record("LeftDragonArrow"), Play = Record("Play"), Advise = Record("Advise"),
        Pass = Record("Pass"), Take = Record("Take"), Give = Record("Give"), Continue = Record("Continue"), Start = Record("Start"),
        Tichu = Record("Tichu"), Grand = Record("Grand"), Quit = Record("Quit"), Bomb = Record("Bomb"), Sound = Record("Sound"),
        ConfirmExit = Record("ConfirmExit"), DontExit = Record("DontExit"), PlayAgain = Record("PlayAgain"), QuitOnEndScreen = Record("QuitOnEndScreen"),
        ShowChat = Record("ShowChat"), SendChatMessage = Record("SendChatMessage"),
        Wish = wish => Record("Wish " + wish), InteractiveSeat = seat => Record("Seat " + seat), EmptySeat = seat => Record("Empty " + seat),
        ChangeSeat = Record("ChangeSeat"), ViewProfile = Record("ViewProfile"), FriendRequest = Record("FriendRequest"), CancelSeatRequest = Record("CancelSeatRequest"),
    };

    /// <summary>
    /// The wish entries show why the value is checked: the one labelled A must pass 14, while the
    /// one labelled 2 passes 2.
    /// </summary>
    public static TheoryData<string, string> Controls() => new()
    {
        { "PlayButton", "Play" }, { "PassButton", "Pass" }, { "BombButton", "Bomb" }, { "TichuButton", "Tichu" }, { "GrandButton", "Grand" },
        { "ContinueButton", "Continue" }, { "GiveButton", "Give" }, { "TakeButton", "Take" }, { "StartButton", "Start" }, { "AdviseButton", "Advise" },
        { "DragonButtons/Right", "RightDragonArrow" }, { "DragonButtons/Left", "LeftDragonArrow" }, { "SoundButton", "Sound" },
        { "TopPanel/BottomRow/QuitButton", "Quit" }, { "ConfirmExit/Buttons/Exit", "ConfirmExit" }, { "ConfirmExit/Buttons/DontExit", "DontExit" },
        { "EndGameScreen/Choices/PlayAgainButton", "PlayAgain" }, { "EndGameScreen/Choices/QuitButton", "QuitOnEndScreen" },
        { "ChatButton", "ShowChat" }, { "ChatPanel/WriteSend/SendButton", "SendChatMessage" },
        { "MahjongDemandList/List/A", "Wish 14" }, { "MahjongDemandList/List/2", "Wish 2" },
        { "2 Player/InteractiveButton", "Seat Right" }, { "4 player empty seat", "Empty Left" },
        { "InteractiveOptions/ViewProfile", "ViewProfile" }, { "WaitingForChangeSeatRequestPanel/Container/Buttons/Cancel", "CancelSeatRequest" },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_shown_control_tapped_runs_its_action(string path, string action)
    {
        var world = new TableWorld(Recording());
        world.Load();
        var control = world.Canvas.FindChild(path)!;
        // A control is shown only if its ancestors are active too, so the loop climbs to the root;
        // a button inside a closed panel such as ConfirmExit could not be hit otherwise.
        for (var o = control; o is not null; o = o.Parent)
            o.SetActive(true);
        world.App.Step();

        world.App.Click(control);

        // Comparing the whole list also catches a tap that runs its action twice or sets off
        // another one.
        Assert.Equal([action], _clicked);
    }

    [Fact]
    public void A_taken_seat_hides_its_empty_seat_button_and_a_tap_there_reaches_the_player()
    {
        var world = new TableWorld(Recording());
        var seat = world.Load().OtherGamePlayerSceneData[PovSeat.Right];
        world.App.Step();
        world.App.Click(seat.EmptySeatButton.SceneObject);
        Assert.Equal(["Empty Right"], _clicked);

        // Activating the root is what makes the seat taken. The next tap aims at the same object
        // as before, but its image is now disabled, so the hit falls to the player's button.
        seat.Root.SetActive(true);
        world.App.Step();
        world.App.Click(seat.EmptySeatButton.SceneObject);

        Assert.Equal(["Empty Right", "Seat Right"], _clicked);
        Assert.False(seat.EmptySeatButton.SceneObject.GetComponent<Tovrin.Engine.Graphics.Image>()!.Enabled);
    }

    /// <summary>
    /// Nothing is added when this is called; the name is added when the returned action runs.
    /// </summary>
    private Action Record(string name) => () => _clicked.Add(name);
}
