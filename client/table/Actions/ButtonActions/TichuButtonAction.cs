/*
 * Disables the button before sending TichuPressed, so a second press cannot repeat it; the model
 * learns of the call only in the callback, and a failed send enables the button again.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

public sealed class TichuButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        var m = Manager;
        m.Buttons.TichuButton.Button.Interactable = false;
        m.SendMessageToAll(MessageType.TichuPressed, _ => m.CurrentGame.SayTichu(), () => m.Buttons.TichuButton.Button.Interactable = true);
    }
}
