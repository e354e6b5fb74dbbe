/*
 * Hands out the online services, one shared instance of each, held in static fields and so common
 * to all instances of the class. The table, user and login services are built around the same
 * backend service, and the first request for one of them creates that backend on the way. Only the
 * event publisher is put together anew, from whether a user record is present at the moment of the
 * call.
 */
using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Publishers;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.Config;

/// <summary>Play against the hosted backend; its client is made once, on first use, for the app instance's profile.</summary>
public sealed class OnlineConfiguration : IConfiguration
{
    private static readonly IFacebookService FacebookService = new FacebookService();

    /// <summary>
    /// Lazy lets a single thread run the factory while others wait for its result, so two first
    /// callers cannot end up with two clients. An exception thrown by the factory is kept and
    /// thrown again on later use.
    /// </summary>
    private static readonly Lazy<IBackendService> BackendService =
        new(() => new BackendService(BackendClientSettings.FromEnvironment()));

    private static readonly Lazy<IUsersActions> UsersActions = new(() => new UsersActions(BackendService.Value));

    private static readonly Lazy<ILogInManager> BackendLogInManager =
        new(() => new BackendLogInManager(FacebookService, BackendService.Value));

    private static readonly Lazy<ITableActions> TableActions = new(() => new BackendTableActions(BackendService.Value));

    public ITableActions GetTableActions() => TableActions.Value;

    public IUsersActions GetUserActions() => UsersActions.Value;

    public ILogInManager GetAuthManager() => BackendLogInManager.Value;

    public IFacebookService GetFacebookService() => FacebookService;

    public IBackendService GetBackendService() => BackendService.Value;

    /// <summary>Without a signed-in user's record there is no account to report to: the local counters alone.</summary>
    public IGameEventPublisher GetEventPublisher() => CurrentUserDetails.CurrentUserInstance.IsEmpty()
        ? new MultiGameEventPublisher([new LocalGameEventPublisher(UserStatistics.OfCurrentUser())])
        : new MultiGameEventPublisher(
        [
            new LocalGameEventPublisher(UserStatistics.OfCurrentUser()),
            new BackendGameEventPublisher(),
            new GooglePlayGameEventPublisher(),
        ]);
}
