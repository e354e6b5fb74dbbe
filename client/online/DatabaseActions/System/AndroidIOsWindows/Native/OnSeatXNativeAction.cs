/*
 * Reports players entering or leaving the players node of a table, as seat and player id. The two
 * sealed classes only choose the flag by which ListenToChildren subscribes to ChildAdded or
 * ChildRemoved; path and parsing are shared.
 */
using Tovrin.Common;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>A seat taken or left at the table: the child's key is the player, its value the seat.</summary>
public abstract class OnSeatXNativeAction(IBackendService backendService, bool added) : NodeListener
{
    public IBackendService BackendService { get; } = backendService;

    /// <summary>
    /// A child "u1" whose body has seat 3 gives onSeat(3, "u1"). An object holds one registration,
    /// so following both directions takes one object of each sealed class.
    /// </summary>
    public void OnSeatAction(string databaseUrl, string tableId, Action<byte, string> onSeat) =>
        ListenToChildren(Node(BackendService, databaseUrl, "tables/" + tableId + "/players"), added,
            snapshot => onSeat(Json.FromJson<TablePlayerBody>(snapshot.GetRawJsonValue()!).seat, snapshot.Key));
}

public sealed class OnSeatAddedNativeAction(IBackendService backendService) : OnSeatXNativeAction(backendService, true);

public sealed class OnSeatRemovedNativeAction(IBackendService backendService) : OnSeatXNativeAction(backendService, false);
