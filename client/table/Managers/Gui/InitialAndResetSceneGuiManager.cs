/*
 * Sets the table's widgets to a known state at two moments. OnStart runs from the controller's own
 * start, sets which choosers can be used, zeroes the points and assigns the texts in the
 * configured language. OnPlayAgain clears what the last round left behind, then either stops there
 * for a next round or goes on to reset the points and score choice for a new game. Widgets are
 * reached through the GuiManager that owns this object.
 */
using Tovrin.Delvora.Config;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.TextAssignment;

namespace Tovrin.Delvora.Scenes.Gaming.Managers.Gui;

/// <summary>The table's widgets as the scene starts, and as they are reset before every new round or game.</summary>
public sealed class InitialAndResetSceneGuiManager(GuiManager uiManager)
{
    public const string CardsAtReset = "8";

    public GuiManager UiManager { get; } = uiManager;

    public AllSceneSceneObjectsHolder AllSceneSceneObjects => UiManager.AllSceneSceneObjects;

    public GeneralSceneDataHolder GameSceneData => AllSceneSceneObjects.GameSceneData;

    public ButtonDataHolder Buttons => AllSceneSceneObjects.Buttons;

    public DescriptionsHolder Descriptions => AllSceneSceneObjects.Descriptions;

    public void OnStart()
    {
        var offline = !ConfigurationSupplier.IsOnline;
        GameSceneData.ChooseScore.interactable = offline;
        GameSceneData.ChooseScore.SetActiveArrow(offline);
        // The time chooser is locked in both modes, unlike the score chooser, which is open
        // offline.
        GameSceneData.ChooseTime.interactable = false;
        GameSceneData.ChooseTime.SetActiveArrow(false);
        GameSceneData.MyTeamPoints.SetPoints(0);
        GameSceneData.OtherTeamPoints.SetPoints(0);
        GameSceneData.MahjongList.SetActive(false);
        Buttons.StartButton.SceneObject.SetActive(false);
        GameSceneData.MyCardsContainer.SetNewAnimation(false);
        new GameSceneDataTextAssigner(LanguageConfig.GetConfiguredLanguage()).AssignText(AllSceneSceneObjects);
    }

    public void OnPlayAgain(bool nextRound, bool showStartButton)
    {
        foreach (var seat in AllSceneSceneObjects.OtherGamePlayerSceneData.Values)
        {
            seat.CardsCount.Content = CardsAtReset;
            foreach (var hidden in new[] { seat.CardsCountBackImage, seat.TichuObj, seat.GrandTichuObj, seat.BombObj, seat.Panel })
                hidden.SetActive(false);
        }
        // Hiding follows enabling, so both call buttons end up hidden yet interactable, and
        // showing the object is enough to make them usable.
        Buttons.TichuButton.SetActiveAndInteractable(true);
        Buttons.TichuButton.SceneObject.SetActive(false);
        Buttons.GrandButton.SetActiveAndInteractable(true);
        Buttons.GrandButton.SceneObject.SetActive(false);
        Buttons.BombButton.SetActiveAndInteractable(false);
        foreach (var button in new[] { Buttons.PlayButton, Buttons.PassButton, Buttons.ContinueButton, Buttons.GiveButton, Buttons.TakeButton })
            button.SceneObject.SetActive(false);
        var give = GameSceneData.GivePanel;
        foreach (var slot in new[] { give.Left, give.Right, give.Coop })
        {
            // A slot may be empty if no card was placed there, and indexing its first child would
            // then fail.
            if (slot.Children.Count > 0)
                slot.Children[0].Destroy();
        }
        GameSceneData.GiveTable.SetActive(false);
        GameSceneData.EndGameScreen.SetActive(false);
        GameSceneData.MahjongList.SetActive(false);
        UiManager.EmptyTable();
        UiManager.EmptyBackTable();
        GameSceneData.MyCardsContainer.SetActive(false);
        GameSceneData.MyCardsContainer.SetNewAnimation(false);
        Descriptions.ClearAll();
        // A next round keeps the team points and the chosen score, and showStartButton has no
        // effect on it; the code below is reached only for a new game.
        if (nextRound)
        {
            Buttons.StartButton.SceneObject.SetActive(false);
            Buttons.ChatButton.Button.Interactable = false;
            return;
        }
        GameSceneData.MyTeamPoints.SetPoints(0);
        GameSceneData.OtherTeamPoints.SetPoints(0);
        GameSceneData.ChooseScore.interactable = !ConfigurationSupplier.IsOnline;
        GameSceneData.ChooseScore.SetActiveArrow(true);
        Buttons.StartButton.SetActiveAndInteractable(showStartButton);
    }
}
