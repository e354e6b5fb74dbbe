/*
 * Builds the table of delegates that connects the scene's controls to the code run when they are
 * used. Most entries create an action object around this manager and hand over its Act method,
 * while DontExit and PlayAgain point straight at methods of the manager. Wish, InteractiveSeat and
 * EmptySeat are factories: given a wish or a seat, they return the delegate for that one control.
 */
using Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;
using Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.SeatChange;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// What each control of the table does; the loaders bind these once, when the scene is created.
public sealed partial class GameManager
{
    /// <summary>
    /// Each delegate keeps its action object alive, so one instance serves all uses of its control.
    /// _passAction is read during this call, so it must be assigned beforehand; a later assignment
    /// would not reach the Pass entry.
    /// </summary>
    private TableSceneActions CreateSceneActions() => new()
    {
        RightDragonArrow = new DragonArrowsButtonAction(this, DragonArrow.Right).Act,
        LeftDragonArrow = new DragonArrowsButtonAction(this, DragonArrow.Left).Act,
        Play = new PlayButtonAction(this).Act,
        Advise = new AdviseButtonAction(this).Act,
        Pass = new PassButtonAction(this, _passAction).Act,
        Take = new TakeButtonAction(this).Act,
        Give = new GiveButtonAction(this).Act,
        Continue = new ContinueButtonAction(this).Act,
        Start = new StartButtonAction(this).Act,
        Tichu = new TichuButtonAction(this).Act,
        Grand = new GrandButtonAction(this).Act,
        Quit = new QuitButtonAction(this).Act,
        Bomb = new BombButtonAction(this).Act,
        Sound = new SoundButtonAction(this).Act,
        ConfirmExit = new ConfirmExitButtonAction(this).Act,
        DontExit = DeactivateConfirmExitPanel,
        PlayAgain = PrepareForNewGame,
        QuitOnEndScreen = new DoQuitButtonAction(this).Act,
        ShowChat = new ShowChatPanelButtonAction(this).Act,
        SendChatMessage = new SendChatMessageButtonAction(this).Act,
        Wish = wish => new SetMustNumberButtonAction(this, wish).Act,
        InteractiveSeat = seat => new InteractiveButtonAction(this, seat).Act,
        EmptySeat = seat => new EmptySeatButtonAction(this, seat).Act,
        ChangeSeat = new RequestSeatChangeButtonAction(this).Act,
        ViewProfile = new ViewProfileButtonAction(this).Act,
        FriendRequest = new FriendRequestFromGameButtonAction(this).Act,
        CancelSeatRequest = new CancelSeatRequestAction(this).Act,
    };
}
