/*
 * Tells the caller when the user's outgoing seat request is absent. It turns the inherited
 * OnAction round: a null value runs onClear, while a request that is present is ignored, which is
 * why a plain JsonNode is enough as its type.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>The user's own seat request: only its absence is reported, also right after registering.</summary>
public sealed class OnSeatOutgoingRequestClearAction(IBackendService backendService) : AbstractDatabaseTableChangeAction<JsonNode>(backendService)
{
    public override string GetPath(string userId, string tableId) => "/tables/" + tableId + "/players/" + userId + "/changeSeatRequests/out";

    public void OnRemoval(string databaseUrl, string userId, string tableId, Action onClear) =>
        OnAction(databaseUrl, userId, tableId, request =>
        {
            if (request is null)
            {
                onClear();
            }
        });
}
