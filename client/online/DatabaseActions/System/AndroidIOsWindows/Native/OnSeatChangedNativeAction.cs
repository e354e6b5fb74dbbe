/*
 * Reports the players node of a table as one map, by wrapping the caller's action in a callback
 * for the inherited OnAction that passes on only a map that is present.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>The whole seat map, reported while the table has players.</summary>
public sealed class OnSeatChangedNativeAction(IBackendService backendService)
    : AbstractDatabaseTableChangeAction<Dictionary<string, TablePlayerBody>>(backendService)
{
    public override string GetPath(string userId, string tableId) => "/tables/" + tableId + "/players";

    /// <summary>
    /// GetPath ignores the user id because the node covers all players: table "t" gives
    /// /tables/t/players.
    /// </summary>
    public void OnSeatsChange(string databaseUrl, string tableId, Action<Dictionary<string, TablePlayerBody>> action) =>
        OnAction(databaseUrl, "", tableId, seats =>
        {
            if (seats is not null)
            {
                action(seats);
            }
        });
}
