/*
 * Follows one database node and turns its snapshots into objects for a callback. A subclass gives
 * the path through GetPath, and OnAction listens there with the helpers inherited from
 * NodeListener.
 */
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>A node of the table followed by value: the record while it exists, none when it does not.</summary>
public abstract class AbstractDatabaseTableChangeAction<T>(IBackendService backendService) : NodeListener
    where T : class
{
    private static readonly CallingMethod ChangeMethod =
        new(typeof(AbstractDatabaseTableChangeAction<T>).FullName!, nameof(OnAction), nameof(OnAction));

    public IBackendService BackendService { get; } = backendService;

    /// <summary>
    /// Asked once per OnAction call, so a running listener keeps the path it started with.
    /// </summary>
    public abstract string GetPath(string userId, string tableId);

    public void OnAction(string databaseUrl, string userId, string tableId, Action<T?> onDataFetched)
    {
        var path = GetPath(userId, tableId);
        ListenToValue(Node(BackendService, databaseUrl, path), snapshot =>
        {
            LogManager.Log(ChangeMethod, "Change received for " + path);
            LogManager.Log(ChangeMethod, "Exists " + snapshot.Exists);
            // Existence is checked before parsing, as an absent node has no JSON to read.
            onDataFetched(snapshot.Exists ? Json.FromJson<T>(snapshot.GetRawJsonValue()!) : null);
            return false;
        });
    }
}
