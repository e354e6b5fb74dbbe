/*
 * Sends the user's Continue and changes the table screen only once the table accepts it. Both call
 * buttons go off before the send, and the failure callback turns them on again.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>No Grand Tichu: the last six cards come, and with them the exchange and the small Tichu.</summary>
public sealed class ContinueButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        var m = Manager;
        CallButtons.SetInteractable(m, false);
        m.SendMessageToAll(MessageType.ContinuePressed, response =>
        {
            m.Buttons.GrandButton.SceneObject.SetActive(false);
            m.Buttons.ContinueButton.SceneObject.SetActive(false);
            m.Buttons.TichuButton.SetActiveAndInteractable(true);
            m.Buttons.GiveButton.SetActiveAndInteractable(true);
            // Runs after the buttons have changed, so an answer without cards still leaves Tichu
            // and Give on offer.
            LastSixCards.Take(m, response);
        }, () => CallButtons.SetInteractable(m, true));
    }
}
