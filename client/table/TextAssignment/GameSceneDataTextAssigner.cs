/*
 * Pushes one language's strings into the table scene's widgets: AssignText pairs the held buttons
 * with their captions, sets them in a loop, and then sets the remaining widgets one by one. The
 * language is fixed at construction, so showing another one takes a new assigner and another
 * AssignText call on the same holder.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Utils;

namespace Tovrin.Delvora.Scenes.Gaming.TextAssignment;

/// <summary>Writes the table's captions and labels in one language.</summary>
public sealed class GameSceneDataTextAssigner(ILanguage language)
{
    /// <summary>
    /// Path below the end screen's root, looked up each time the texts are assigned; it must follow
    /// any rename of those nodes in the scene.
    /// </summary>
    public const string EndScreenQuitPath = "Choices/QuitButton";

    public ILanguage Language { get; } = language;

    public void AssignText(AllSceneSceneObjectsHolder allSceneSceneObjects)
    {
        var buttons = allSceneSceneObjects.Buttons;
        var data = allSceneSceneObjects.GameSceneData;
        // Some texts are keyed under other words than their button: GiveButton takes the exchange
        // text, TakeButton the collect text and SendMessageButton a chat text. A button without a
        // row here is left untouched by the loop.
        var captions = new (ButtonWithClickFunction Button, string Text)[]
        {
            (buttons.AdviseButton, Language.GameSceneAdviseButton),
            (buttons.BombButton, Language.GameSceneBombButton),
            (buttons.ContinueButton, Language.GameSceneContinueButton),
            (buttons.GiveButton, Language.GameSceneExchangeButton),
            (buttons.PassButton, Language.GameScenePassButton),
            (buttons.PlayAgainButton, Language.GameScenePlayAgainButton),
            (buttons.PlayButton, Language.GameScenePlayButton),
            (buttons.SendMessageButton, Language.ChatSendButton),
            (buttons.StartButton, Language.GameSceneStartButton),
            (buttons.TakeButton, Language.GameSceneCollectButton),
            (buttons.QuitButton, Language.GameSceneQuitButton),
            (buttons.ConfirmExitButton, Language.GameSceneConfirmExitYes),
            (buttons.DontExitButton, Language.GameSceneConfirmExitNo),
        };
        foreach (var (button, text) in captions)
            button.Button.SetText(text);
        // The results' quit is bound but not held; it reads as the top bar's.
        SceneObjectLoaders.SceneLookups.Get<Tovrin.Engine.Widgets.Button>(data.EndGameScreen, EndScreenQuitPath).SetText(Language.GameSceneQuitButton);
        data.ChooseScore.SetText(Language.GameSceneScoreDropDown);
        data.ChooseTime.SetText(Language.GameSceneTimeDropDown);
        data.MyTeamPoints.SetLabel(Language.GameSceneMyTeamPointsLabel);
        data.OtherTeamPoints.SetLabel(Language.GameSceneOpponentTeamPointsLabel);
        data.ChatContainer.SetPlaceholderText(Language.ChatEnterMessagePlaceHolder);
        data.ConfirmExitPanel.SetInfo(Language.GameSceneConfirmExitInfo);
    }
}
