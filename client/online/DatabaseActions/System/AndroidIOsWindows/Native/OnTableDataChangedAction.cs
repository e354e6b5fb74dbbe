/*
 * Follows one record of a game and reports it parsed at each change. Subclasses supply the path
 * through GetPath and may tighten Parse; OnDataCreation ties both to the base class's single value
 * registration, which lasts until Clean or the next OnDataCreation.
 */
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>A record of the current game, reported each time it is written, never while it is absent.</summary>
public abstract class OnTableDataChangedAction<T>(IBackendService backendService) : NodeListener
{
    private static readonly CallingMethod DataMethod = new(typeof(OnTableDataChangedAction<T>).FullName!, nameof(OnDataCreation), nameof(OnDataCreation));

    public IBackendService BackendService { get; } = backendService;

    public abstract string GetPath(string tableId, string gameId);

    public void OnDataCreation(string databaseUrl, string tableId, string gameId, Action<T> onDataCreated) =>
        ListenToValue(Node(BackendService, databaseUrl, GetPath(tableId, gameId)), snapshot =>
        {
            LogManager.Log(DataMethod, "Data changed " + snapshot);
            // Absence can show as a null string or as the JSON text "null"; both are skipped, so
            // Parse gets only a real value.
            if (snapshot.GetRawJsonValue() is { } json && json != "null")
            {
                LogManager.Log(DataMethod, "Data changed " + json);
                onDataCreated(Parse(json));
            }

            // False keeps the registration, so later writes of the record are reported too.
            return false;
        });

    /// <summary>
    /// Runs before the callback, so an override that throws keeps a bad record from the caller.
    /// </summary>
    protected virtual T Parse(string json) => Json.FromJson<T>(json);
}
