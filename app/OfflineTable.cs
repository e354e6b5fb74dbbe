using Tovrin.Delvora.Config;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Hosting;

namespace Tovrin.Delvora.App;

/// <summary>
/// Until the app has its menus, it opens straight at an offline table against three computer players, as the
/// menu's offline play would: the mode is set, a local user stands in for the signed-in one, and the table is loaded.
/// </summary>
public static class OfflineTable
{
    public const string LocalUserId = "localUserId";

    public static void Open(EngineHost host)
    {
        ConfigurationSupplier.ConfigureType(ConfigurationType.Simulated);
        Logger.SetLoggingService(LogManager.LoggingService);
        if (CurrentUserDetails.CurrentUserInstance.IsEmpty())
            CurrentUserDetails.SetNewInstance(new CurrentUserDetails(LocalUserId, "you", "You", 1000, 1, new PlayerStats()));
        GameScene.Register(host, () => new GameManager());
        host.Scenes.Load(GameScene.SceneName);
    }
}
