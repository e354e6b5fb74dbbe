using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.DatabaseActions.System.Simulated;
using Tovrin.Delvora.Publishers;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.Config;

/// <summary>Offline play: the in-process table with three computer players and no backend.</summary>
public sealed class SimulatedConfiguration : IConfiguration
{
    // Built once, the first time the class is used, and kept for the life of the process.
    private static readonly IBackendService BackendService = new FakeBackendService();
    private static readonly ITableActions TableActions = new SimulatedTableActions();

    public ITableActions GetTableActions() => TableActions;

    public IBackendService GetBackendService() => BackendService;

    public IGameEventPublisher GetEventPublisher() =>
        new MultiGameEventPublisher([new LocalGameEventPublisher(UserStatistics.OfCurrentUser())]);
}
