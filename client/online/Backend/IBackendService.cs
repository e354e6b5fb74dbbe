using Tovrin.Delvora.Services.Auth;
using Tovrin.Delvora.Services.Database;
using Tovrin.Delvora.Services.Documents;
using Tovrin.Delvora.Services.Functions;
using Tovrin.Delvora.Services.Messaging;

namespace Tovrin.Delvora.Services;

/// <summary>The one door to the backend's client services.</summary>
public interface IBackendService
{
    AuthClient Auth { get; }

    DocumentStore DocumentStore { get; }

    PushMessaging Messaging { get; }

    DatabaseReference GetDatabaseRootReference(string databaseUrl);

    FunctionsClient GetFunctions();

    /// <summary>Restores the stored session, once; the task ends when the restore has (never faulted).</summary>
    Task SetUp();

    /// <summary>Writes the JSON under a new time-ordered child of the path; reports on a pool thread.</summary>
    void PushJsonToDatabase(string databaseUrl, string path, string json, Action onSuccess, Action<string> onError);
}
