/*
 * Between rounds, StartNewRound waits, restarts the new-round animation and calls
 * PrepareForNewRound, which clears what the last round left behind and schedules DoStartNewRound
 * for the end of the frame. PrepareForNewGame does the same clearing but starts nothing. The
 * waiting methods are routines: calling one does nothing until it is run, as StartRoutine does.
 * The methods change scene objects and the shared State, so they belong on the main thread.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.State;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Events.Game;
using Tovrin.Delvora.Publishers;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// The start and reset of rounds and games.
public sealed partial class GameManager
{
    private static readonly CallingMethod RoundsMethod =
        CallingMethod.From(typeof(GameManager).GetMethod(nameof(DoStartNewRound))!);

    /// <summary>
    /// Condition checked at once and then every 0.1 s of scene time; the routine ends with the scene.
    /// </summary>
    public static IEnumerable<Wait> WaitUntilAndDoAfter(Func<bool> condition, Action then)
    {
        // A condition that turns true 0.25 s in is seen at the 0.3 s check at the earliest; one
        // that is already true runs the action without any wait.
        while (!condition())
            yield return Wait.Seconds(0.1f);
        then();
    }

    /// <summary>Started when a round is over: the next round's cards may show 1.5 s later.</summary>
    public IEnumerable<Wait> StartNewRound()
    {
        yield return Wait.Seconds(1.5f);
        State.YouCanShowEight = true;
        GameSceneData.NewRoundAnimationGo.SetActive(false);
        // Off and then on, so that the object is activated anew even if it is still showing.
        GameSceneData.NewRoundAnimationGo.SetActive(true);
        UiManager.Deactivate(GameSceneData.NewRoundAnimationGo, 4);
        PrepareForNewRound();
    }

    public void PrepareForNewRound()
    {
        PrepareForNewGameOrRoundCommon();
        // Players who left stay in the game's list with LeftGame set, so they are filtered out
        // before comparing with four.
        UiManager.InitialAndResetSceneGuiManager.OnPlayAgain(true, CurrentGame.Players.Count(player => !player.LeftGame) == 4);
        StartRoutine(DoStartNewRoundAfterOneUpdate());
    }

    public IEnumerable<Wait> DoStartNewRoundAfterOneUpdate()
    {
        yield return Wait.EndOfFrame;
        DoStartNewRound();
    }

    public void PrepareForNewGame()
    {
        PrepareForNewGameOrRoundCommon();
        UiManager.InitialAndResetSceneGuiManager.OnPlayAgain(false, TablePlayers.Count == 4);
    }

    public void PrepareForNewGameOrRoundCommon()
    {
        // The state object is replaced, not cleared: a reference kept from the last round no
        // longer follows State.
        State = new GameSceneState();
        // The next deal empties the hand, which would destroy a ghost Phoenix still offered in it.
        DetachGhost();
        SelectedCards.Clear();
        DragDrop.ResetValues();
        // The wish button gets its white back before it is forgotten; with no wish made there is
        // nothing to restore.
        if (PreviousButtonFromMahjongList is { } wish)
        {
            wish.Colors = wish.Colors with { Normal = Color.White, Highlighted = Color.White };
            PreviousButtonFromMahjongList = null;
        }

        TimeManagerOfCurrentPlay.Stop();
        MultiTimeManager.Stop();
    }

    public void DoStartNewRound()
    {
        LogManager.Info(RoundsMethod, "Insert");
        // Skipped for later rounds of a running game, so those do not add to the Games count.
        if (!CurrentGame.GameHasStarted)
        {
            foreach (var player in CurrentGame.Players)
                player.WantsToStart = false;
            GameEventPublisher.IncrementEvent(GameEventType.Games);
        }

        GameSceneData.ChatContainer.SetPanelActive(false);
        Buttons.StartButton.SceneObject.SetActive(false);
        SoundManager.PlayCardsOnTableSound();
        LogManager.Info(RoundsMethod, "Activate players' card count");
        foreach (var player in CurrentGame.OtherPlayers)
        {
            player.CardCountBackImage.SetActive(true);
            player.AnimateWhiteFading(true);
        }

        Buttons.ChatButton.Button.Interactable = false;
        GameSceneData.ChooseScore.interactable = false;
        GameSceneData.ChooseScore.SetActiveArrow(false);
        GameSceneData.ChooseTime.interactable = false;
        GameSceneData.ChooseTime.SetActiveArrow(false);
    }
}
