using Tovrin.Delvora.Services.Auth;
using Tovrin.Delvora.Services.Database;
using Tovrin.Delvora.Services.Documents;
using Tovrin.Delvora.Services.Functions;
using Tovrin.Delvora.Services.Messaging;

namespace Tovrin.Delvora.Services;

/// <summary>
/// The backend of offline play: there is none, so every service of it fails at once and a server call made
/// offline fails where it is made instead of waiting for an answer that never comes.
/// </summary>
public sealed class FakeBackendService : IBackendService
{
    public AuthClient Auth => throw Offline();

    public DocumentStore DocumentStore => throw Offline();

    public PushMessaging Messaging => throw Offline();

    public DatabaseReference GetDatabaseRootReference(string databaseUrl) => throw Offline();

    public FunctionsClient GetFunctions() => throw Offline();

    public void SetUp()
    {
    }

    public void PushJsonToDatabase(string databaseUrl, string path, string json, Action onSuccess, Action<string> onError) => throw Offline();

    private static NotImplementedException Offline() => new("There is no backend in offline play");
}
