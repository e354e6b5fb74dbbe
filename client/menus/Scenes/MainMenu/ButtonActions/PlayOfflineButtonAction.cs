/*
 * Selects the Simulated configuration and starts the table scene, skipping the checks that online
 * play makes first.
 */
using Tovrin.Delvora.Config;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>Offline play needs nothing: no network, no sign-in.</summary>
public sealed class PlayOfflineButtonAction(MainMenuManager manager) : IButtonAction
{
    /// <summary>
    /// Play with friends and accepted game requests start this same scene, so a new value affects
    /// them too.
    /// </summary>
    public const string TableScene = "online_game";

    public MainMenuManager Manager { get; } = manager;

    public void Act()
    {
        // Set before the scene starts, so that the table does not meet an Online type left by an
        // earlier choice.
        ConfigurationSupplier.ConfigureType(ConfigurationType.Simulated);
        Manager.SceneStart(TableScene);
    }
}
