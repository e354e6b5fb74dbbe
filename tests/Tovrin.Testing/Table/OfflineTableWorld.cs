using Tovrin.Delvora.Ai;
using Tovrin.Delvora.Config;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.DatabaseActions.System.Simulated;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Server;
using Tovrin.Engine.Hosting;

namespace Tovrin.Testing.Table;

/// <summary>
/// An offline table as the app opens it, in a host of the caller's: the real in-process server and computer
/// players, seeded deals and a short quiet period, so that a whole game takes seconds.
/// </summary>
public static class OfflineTableWorld
{
    public const string UserId = "localUserId";

    /// <param name="wrap">Stands between the scene and the table, to make the table misbehave.</param>
    public static SimulatedTableActions Open(EngineHost host, int seed, TimeSpan quietPeriod, Func<ITableActions, ITableActions>? wrap = null)
    {
        ConfigurationSupplier.ConfigureType(ConfigurationType.Simulated);
        CurrentUserDetails.SetNewInstance(new CurrentUserDetails(UserId, "you", "You", 1000, 1, new PlayerStats()));
        var random = new Random(seed);
        var tableActions = new SimulatedTableActions(
            () => new GameServer(LogManager.LoggingService, () => CardDisctributor.DistributeCards(random)),
            new AiSeatTiming(quietPeriod, quietPeriod));
        var sceneTable = wrap is null ? tableActions : wrap(tableActions);
        GameScene.Register(host, () => new GameManager(sceneTable, isOnline: false));
        host.Scenes.Load(GameScene.SceneName);
        return tableActions;
    }
}
