using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>Other players' requests for the user's seat, by requester; none when there are none.</summary>
public sealed class OnSeatChangeRequestAction(IBackendService backendService)
    : AbstractDatabaseTableChangeAction<Dictionary<string, IncomingSeatRequest>>(backendService)
{
    public override string GetPath(string userId, string tableId) => "/tables/" + tableId + "/players/" + userId + "/changeSeatRequests/in";
}
