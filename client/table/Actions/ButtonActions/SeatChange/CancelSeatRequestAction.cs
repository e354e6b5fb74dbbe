/*
 * Cancels the pending seat request through the table. The waiting panel stays up until the answer
 * arrives through the manager's queue: success hides it, failure only gives Cancel back for
 * another try.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.SeatChange;

/// <summary>Withdraws the user's seat request; Cancel stays off until the table answers.</summary>
public sealed class CancelSeatRequestAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        var panel = Manager.GameSceneData.WaitingForSeatChangeRequestPanel;
        panel.CancelButton.Interactable = false;
        Manager.TableActions.CancelRequestSeatChange(
            () => Manager.AddToQueue("onCancelSeatRequestButtonSuccess", m =>
            {
                m.GameSceneData.WaitingForSeatChangeRequestPanel.Root.SetActive(false);
                // The panel is reused, so Cancel must be usable again before the next request
                // shows it.
                m.GameSceneData.WaitingForSeatChangeRequestPanel.CancelButton.Interactable = true;
            }),
            _ => Manager.AddToQueue("onCancelSeatRequestButtonError", m => m.GameSceneData.WaitingForSeatChangeRequestPanel.CancelButton.Interactable = true));
    }
}
