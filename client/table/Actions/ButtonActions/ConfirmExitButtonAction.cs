using Tovrin.Delvora.Events.Game;
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>Leaving a game in progress costs power, in memory only, and counts as a quit.</summary>
public sealed class ConfirmExitButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        if (Manager.CurrentGame.IsGameOn)
        {
            GameManager.ReduceUserPowerRating(GameManager.LeaveOrLateGamePenaldi);
            GameManager.GameEventPublisher.IncrementEvent(GameEventType.Quit);
        }

        Manager.ExitTableExitScene();
    }
}
