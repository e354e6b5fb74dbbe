using Tovrin.Delvora.Config;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Evolution;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>
/// Offline play needs no network and no sign-in. The table seats the user by the user's record, so a user who has
/// none yet (a first start without network) plays as a local stand-in, which the menu drops when it starts again.
/// </summary>
public sealed class PlayOfflineButtonAction(MainMenuManager manager) : IButtonAction
{
    public const string TableScene = "online_game";
    public const string LocalUserId = "localUserId";

    public MainMenuManager Manager { get; } = manager;

    public static bool IsLocalStandIn(CurrentUserDetails user) => user.Id == LocalUserId;

    public void Act()
    {
        ConfigurationSupplier.ConfigureType(ConfigurationType.Simulated);
        if (CurrentUserDetails.CurrentUserInstance.IsEmpty())
            CurrentUserDetails.SetNewInstance(new CurrentUserDetails(LocalUserId, "you", "You", 1000, 1, new PlayerStats()));
        Manager.SceneStart(TableScene);
    }
}
