using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.MainMenu.Components;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>The menu's settings button: the settings panel for the current user record, if any.</summary>
public sealed class SettingsButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public void Act()
    {
        var record = CurrentUserDetails.CurrentUserInstance;
        SettingsComponent.ShowSettings(Manager, record.IsPresent() ? record.Get() : null);
    }
}
