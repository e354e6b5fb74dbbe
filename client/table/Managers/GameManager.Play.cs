using System.Numerics;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// Plays onto the table, the pass pressed in advance, and the small switches that the buttons and handlers share.
public sealed partial class GameManager
{
    private static readonly Color PassPressedColor = new(0f, 1f, 1f, 1f);

    private const float DogsSeenSeconds = 1f;

    private Routine? _whatToPlayDeactivation;

    public void ApplyCardsOnTable(List<string> spriteNames, Vector2 startPosition, bool isBomb)
    {
        UiManager.ApplyCardsOnTable(spriteNames, startPosition, isBomb, SoundManager.Mute);
        if (!CurrentGame.IsRoundOver)
            DoPassIfPressed();
    }

    public void DoPassIfPressed()
    {
        if (CurrentRound?.CurrentPlayer == Me && State.PassIsPressed)
            _passAction.Act();
    }

    public void PasoPressedSet(bool doItPressed)
    {
        var button = Buttons.PassButton.Button;
        if (doItPressed && !State.PassIsPressed)
        {
            button.Colors = button.Colors with { Normal = PassPressedColor, Highlighted = PassPressedColor, Selected = PassPressedColor };
            State.PassIsPressed = true;
        }
        else if (!doItPressed && State.PassIsPressed)
        {
            button.Colors = button.Colors with { Normal = Color.White, Highlighted = Color.White, Selected = Color.White };
            State.PassIsPressed = false;
            Host.Selection.Clear();
        }

        L("PasoPressedSet called :foldIsPressed = " + State.PassIsPressed);
    }

    public void EarnedCardsAnimation(GamePlayer player)
    {
        PasoPressedSet(false);
        var target = player == CurrentGame.Me
            ? MyCardsContainer.SceneObject.Placement.WorldPosition
            : ((OtherGamePlayer)player).Root.Placement.WorldPosition;
        UiManager.LerpMovableTableToPlayerPosition(target);
    }

    /// <summary>
    /// The Dogs hands the lead over: once it has been seen, it leaves the table as a taken trick does, so the new
    /// leader faces an empty table. A play made meanwhile has already moved it aside.
    /// </summary>
    public void HandOverTheDogs(GamePlayer whoPlayed)
    {
        var round = CurrentRound;
        UiManager.StartRoutine(() =>
        {
            if (CurrentRound != round || round?.CurrentPlayInfo.IsDogs != true)
                return;
            EarnedCardsAnimation(whoPlayed);
            Descriptions.FromWho.SetActive(false);
        }, DogsSeenSeconds);
    }

    public void SetMeCurrentPlayer()
    {
        if (CurrentRound!.CurrentPlayer is OtherGamePlayer current)
            current.AnimateWhiteFading(false);
        SetMeAbleToPlay(false, true);
    }

    public void SetMeAbleToPlay(bool passButtonActive, bool playButtonActive)
    {
        Buttons.PlayButton.SetActiveAndInteractable(playButtonActive);
        Buttons.PassButton.SetActiveAndInteractable(passButtonActive);
        NoteIsMyTurn();
        TimeManagerOfCurrentPlay.Start(GameSceneData.MyTimeText);
    }

    public void NoteIsMyTurn() => Descriptions.Note.SetActiveItsYourTurn();

    public void SetMeNotAbleToPlay() => Buttons.PlayButton.SceneObject.SetActive(false);

    public void SetPassInactive() => Buttons.PassButton.SceneObject.SetActive(false);

    public void SetTichuUnavailable() => Buttons.TichuButton.SceneObject.SetActive(false);

    public void DeactivateMahjongList() => GameSceneData.MahjongList.SetActive(false);

    public void SetMahjongListActive(bool active) => GameSceneData.MahjongList.SetActive(active);

    public void HideMyTime() => GameSceneData.MyTimeText.SceneObject.SetActive(false);

    public void AnimateMyCardsContainer() => MyCardsContainer.DoTheNewAnimation();

    public void AnimateMyCardsSlot() => MyCardsContainer.DoTheNewAnimation();

    public void MyCardsSlotDoTheLayout() => MyCardsContainer.DoTheLayout();

    public void SetMyCardsSlotAnimateBool(bool newAnimation) => MyCardsContainer.SetNewAnimation(newAnimation);

    public bool GetMyCardsSlotNewAnimation() => MyCardsContainer.IsNewAnimation();

    public int GetMyCardsSlotChildrenCount() => MyCardsContainer.SceneObject.Children.Count;

    public bool IsGiveButtonActive() => Buttons.GiveButton.SceneObject.ActiveSelf;

    public void DoTheNewAnimationToTable(bool on) => GameSceneData.MainTable.GetComponent<Hand.QuilLayout>()!.newanimation = on;

    public void DetachGhost()
    {
        var ghost = GameSceneData.GhostPhoenix;
        ghost.SetParent(null);
        ghost.SetActive(false);
    }

    public void ClearWhatShouldPlayAfterAWhile()
    {
        _whatToPlayDeactivation?.Stop();
        _whatToPlayDeactivation = StartRoutine(Descriptions.InvalidPlayInformation.Clear(4));
    }

    /// <summary>Bound to the confirm-exit panel's "No".</summary>
    public void DeactivateConfirmExitPanel() => GameSceneData.ConfirmExitPanel.SetPanelActive(false);

    public void SetMute(bool mute) => SoundManager.Mute = mute;

    /// <summary>In memory only: nothing is sent for it.</summary>
    public static void ReduceUserPowerRating(int penalty) => CurrentUserDetails.CurrentUserInstance.Get().ReducePower(penalty);

    public IEnumerable<Wait> ShowEndGameScreen(DelvoraCore.Gaming.GameEndedInfo info) =>
        UiManager.EndGameScreenGuiManager.ShowEndGameScreen(info, CurrentGame.Me, CurrentGame.Op, CurrentGame.Right, CurrentGame.Left);

    /// <summary>The other seats' badges with the power and level the model holds now.</summary>
    public void ShowSeatRatings()
    {
        foreach (var player in TablePlayers.Values.OfType<OtherGamePlayer>())
            player.ShowPowerAndLevel();
    }

    /// <summary>
    /// A game-end result that came after the game-over event, the server's record of an end this table saw itself:
    /// the badges and the results screen, up or on its way, show its ratings.
    /// </summary>
    public void ShowLaterGameEnd(DelvoraCore.Gaming.GameEndedInfo info)
    {
        ShowSeatRatings();
        UiManager.EndGameScreenGuiManager.FillResults(info, CurrentGame.Me, CurrentGame.Op, CurrentGame.Right, CurrentGame.Left);
    }
}
