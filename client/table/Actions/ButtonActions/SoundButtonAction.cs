/*
 * Flips the mute state on a press, then reads SoundManager.Mute again to choose the sprite "sound
 * off" or "sound on", so SetMute must run first.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

public sealed class SoundButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        Manager.SetMute(!SoundManager.Mute);
        Manager.Buttons.SoundButton.SceneObject.GetComponent<Engine.Graphics.Image>()!.Sprite = Manager.Host.Resources.LoadSprite("sound " + (SoundManager.Mute ? "off" : "on"));
    }
}
