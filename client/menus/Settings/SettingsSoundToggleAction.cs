using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>The settings' Sound switch: ticked is sound on, the same process-wide mute the table's sound button sets.</summary>
public sealed class SettingsSoundToggleAction(MainMenuManager manager) : IToggleAction
{
    public MainMenuManager Manager { get; } = manager;

    public void Act(bool isTicked) => SoundManager.Mute = !isTicked;
}
