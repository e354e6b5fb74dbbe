using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Publishers;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.Config;

/// <summary>The services of one mode, so that the same screens run online and offline.</summary>
public interface IConfiguration
{
    ITableActions GetTableActions();

    IUsersActions GetUserActions();

    ILogInManager GetAuthManager();

    IFacebookService GetFacebookService();

    IBackendService GetBackendService();

    /// <summary>A new publisher on every call, over the statistics of the user signed in at that moment.</summary>
    IGameEventPublisher GetEventPublisher();
}
