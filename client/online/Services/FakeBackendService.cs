using Tovrin.Delvora.Services.Auth;
using Tovrin.Delvora.Services.Database;
using Tovrin.Delvora.Services.Documents;
using Tovrin.Delvora.Services.Functions;
using Tovrin.Delvora.Services.Messaging;

namespace Tovrin.Delvora.Services;

/// <summary>
/// Offline there is no backend: its clients fail at once, so a server function called in the wrong mode fails
/// before anything is sent. A chat line needs no database offline and succeeds at once.
/// </summary>
public sealed class FakeBackendService : IBackendService
{
    public AuthClient Auth => throw new NotImplementedException();

    public DocumentStore DocumentStore => throw new NotImplementedException();

    public PushMessaging Messaging => throw new NotImplementedException();

    public DatabaseReference GetDatabaseRootReference(string databaseUrl) => throw new NotImplementedException();

    public FunctionsClient GetFunctions() => throw new NotImplementedException();

    public Task SetUp() => Task.CompletedTask;

    public void PushJsonToDatabase(string databaseUrl, string path, string json, Action onSuccess, Action<string> onError) => onSuccess();
}
