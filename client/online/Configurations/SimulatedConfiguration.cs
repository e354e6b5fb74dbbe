using Tovrin.Delvora.Authentication;
using Tovrin.DelvoraCore.Exceptions;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.DatabaseActions.System.Simulated;
using Tovrin.Delvora.Publishers;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.Config;

/// <summary>Offline play: the in-process table with three computer players and no backend.</summary>
public sealed class SimulatedConfiguration : IConfiguration
{
    // Built once, the first time the class is used, and kept for the life of the process.
    private static readonly IFacebookService FacebookService = new FakeFacebookService();
    private static readonly IBackendService BackendService = new FakeBackendService();
    private static readonly ITableActions TableActions = new SimulatedTableActions();
    private static readonly IUsersActions UsersActions = new SimulatedUserActions();

    public ITableActions GetTableActions() => TableActions;

    public IUsersActions GetUserActions() => UsersActions;

    /// <summary>Offline play has no sign-in.</summary>
    public ILogInManager GetAuthManager() => throw new UnexpectedStateException("There is not simulated login manager");

    public IFacebookService GetFacebookService() => FacebookService;

    public IBackendService GetBackendService() => BackendService;

    public IGameEventPublisher GetEventPublisher() =>
        new MultiGameEventPublisher([new LocalGameEventPublisher(UserStatistics.OfCurrentUser())]);
}
