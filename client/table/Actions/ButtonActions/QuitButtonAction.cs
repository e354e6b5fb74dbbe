using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>During a game the user is asked first; between games the table is left at once.</summary>
public sealed class QuitButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        if (Manager.CurrentGame.IsGameOn)
            Manager.GameSceneData.ConfirmExitPanel.SetPanelActive(true);
        else
            Manager.ExitTableExitScene();
    }
}
