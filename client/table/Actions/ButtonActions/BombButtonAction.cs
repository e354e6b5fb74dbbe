using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>
/// A bomb out of turn: once the table accepts the announcement, and the plays it accepted before it are on the
/// table here too, the user's next play must be a bomb.
/// </summary>
public sealed class BombButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        var m = Manager;
        m.Buttons.BombButton.Button.Interactable = false;
        m.SendMessageToAllInTableOrder(MessageType.WillThrowBomb, _ =>
        {
            m.CurrentGame.NotifyWillThrowBomb(m.CurrentGame.Me);
            m.SetMeCurrentPlayer();
            m.State.BombButtonPressed = true;
            m.SoundManager.PlayBombStartSound();
        }, () => m.Buttons.BombButton.Button.Interactable = true);
    }
}
