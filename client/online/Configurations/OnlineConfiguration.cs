using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Publishers;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.Config;

/// <summary>Play against the hosted backend; its client is made once, on first use, for the app instance's profile.</summary>
public sealed class OnlineConfiguration : IConfiguration
{
    private static readonly IFacebookService FacebookService = new FacebookService();

    private static readonly Lazy<IBackendService> BackendService =
        new(() => new BackendService(BackendClientSettings.FromEnvironment()));

    private static readonly Lazy<IUsersActions> UsersActions = new(() => new UsersActions(BackendService.Value));

    private static readonly Lazy<ILogInManager> BackendLogInManager =
        new(() => new BackendLogInManager(FacebookService, BackendService.Value));

    public ITableActions GetTableActions() =>
        throw new NotImplementedException("Online tables are not available yet");

    public IUsersActions GetUserActions() => UsersActions.Value;

    public ILogInManager GetAuthManager() => BackendLogInManager.Value;

    public IFacebookService GetFacebookService() => FacebookService;

    public IBackendService GetBackendService() => BackendService.Value;

    public IGameEventPublisher GetEventPublisher() => new MultiGameEventPublisher(
    [
        new LocalGameEventPublisher(UserStatistics.OfCurrentUser()),
        new BackendGameEventPublisher(),
        new GooglePlayGameEventPublisher(),
    ]);
}
