using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Publishers;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.Config;

/// <summary>Play against the hosted backend; its client is made once, on first use, for the app instance's profile.</summary>
public sealed class OnlineConfiguration : IConfiguration
{
    private static readonly Lazy<IBackendService> BackendService =
        new(() => new BackendService(BackendClientSettings.FromEnvironment()));

    public ITableActions GetTableActions() =>
        throw new NotImplementedException("Online tables are not available yet");

    public IBackendService GetBackendService() => BackendService.Value;

    public IGameEventPublisher GetEventPublisher() => new MultiGameEventPublisher(
    [
        new LocalGameEventPublisher(UserStatistics.OfCurrentUser()),
        new BackendGameEventPublisher(),
        new GooglePlayGameEventPublisher(),
    ]);
}
