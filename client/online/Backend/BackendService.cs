using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services.Auth;
using Tovrin.Delvora.Services.Database;
using Tovrin.Delvora.Services.Documents;
using Tovrin.Delvora.Services.Functions;
using Tovrin.Delvora.Services.Messaging;
using Tovrin.Delvora.Services.Transport;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Services;

/// <summary>
/// The client of the backend for one app instance (one profile): one HTTP client, one socket, one session.
/// The stand-in has one realtime database, so every database URL reaches the same tree.
/// </summary>
public sealed class BackendService : IBackendService
{
    public const string Region = "local";

    private static readonly CallingMethod SetUpMethod = new(typeof(BackendService).FullName!, nameof(SetUp), nameof(SetUp));

    private readonly DatabaseClient _database;
    private readonly Lazy<Task> _setUp;

    public BackendService(BackendClientSettings settings)
    {
        var session = new SessionStore(settings.ProfileFolder);
        var http = new BackendHttp(settings.BaseAddress, session, settings.RequestTimeout);
        var socket = new BackendSocket(settings.BaseAddress, session);
        _database = new DatabaseClient(http, socket);
        DocumentStore = new DocumentStore(socket);
        Functions = new FunctionsClient(http, Region);
        Messaging = new PushMessaging(socket, settings.ProfileFolder);
        Auth = new AuthClient(http, session, () =>
        {
            _database.Forget();
            socket.Reset();
        });
        // On the pool from the first line: even sending the request would cost the frame that asks.
        _setUp = new Lazy<Task>(() => Task.Run(RestoreSession));
    }

    public AuthClient Auth { get; }

    public DocumentStore DocumentStore { get; }

    public PushMessaging Messaging { get; }

    private FunctionsClient Functions { get; }

    public DatabaseReference GetDatabaseRootReference(string databaseUrl) => new(_database, "");

    public FunctionsClient GetFunctions() => Functions;

    /// <summary>
    /// The first call starts restoring the stored session and every call returns that restore, so the sign-in check
    /// can wait for it without the frame waiting on the network.
    /// </summary>
    public Task SetUp() => _setUp.Value;

    private async Task RestoreSession()
    {
        try
        {
            await Auth.RestoreSessionAsync().ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            LogManager.LogWarning(SetUpMethod, "Restoring the session failed: " + exception.Message);
        }
    }

    public void PushJsonToDatabase(string databaseUrl, string path, string json, Action onSuccess, Action<string> onError)
    {
        var reference = GetDatabaseRootReference(databaseUrl).Child(path).Push();
        LogManager.Log(CallingMethod.Current(), "Pushing to " + reference);
        reference.SetRawJsonValueAsync(json).ContinueWith(task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                onSuccess();
            }
            else
            {
                onError(task.Exception?.InnerException?.Message ?? "The write was cancelled");
            }
        }, TaskScheduler.Default);
    }
}
