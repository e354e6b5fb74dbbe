/*
 * Accepts another player's request for the user's seat. The panel's buttons go off before the
 * call, so the question cannot be answered twice while the table decides, and both outcomes return
 * through the manager's queue.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.SeatChange;

/// <summary>Gives the user's seat to the player who asked for it.</summary>
public sealed class AcceptSeatChangeButtonAction(GameManager manager, string requesterId) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public string RequesterId { get; } = requesterId;

    public void Act()
    {
        Manager.GameSceneData.AskedForSeatPanel.SetButtonsInteractable(false);
        Manager.TableActions.AcceptSeatChange(RequesterId,
            () => Manager.AddToQueue("onAcceptSeatChangeButtonSuccess", m =>
            {
                m.GameSceneData.AskedForSeatPanel.SetActive(false);
                // Turned on again although the panel is hidden, so that it is usable when next
                // shown.
                m.GameSceneData.AskedForSeatPanel.SetButtonsInteractable(true);
            }),
            _ => Manager.AddToQueue("onAcceptSeatChangeButtonError", m => m.GameSceneData.AskedForSeatPanel.SetButtonsInteractable(true)));
    }
}
