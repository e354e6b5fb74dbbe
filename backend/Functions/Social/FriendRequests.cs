using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>Friend requests waiting for their target's answer, one per requester and target.</summary>
public sealed class FriendRequests : IUserDataEraser
{
    /// <summary>False when the same request is already waiting.</summary>
    public static bool Add(SqliteConnection connection, SqliteTransaction transaction, string targetUid, string requesterUid) =>
        connection.Run(transaction,
            "INSERT INTO friend_requests (target_uid, requester_uid) VALUES ($target, $requester) ON CONFLICT DO NOTHING",
            ("$target", targetUid), ("$requester", requesterUid)) > 0;

    /// <summary>False when no such request was waiting.</summary>
    public static bool Remove(SqliteConnection connection, SqliteTransaction transaction, string targetUid, string requesterUid) =>
        connection.Run(transaction, "DELETE FROM friend_requests WHERE target_uid = $target AND requester_uid = $requester",
            ("$target", targetUid), ("$requester", requesterUid)) > 0;

    public void Erase(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connection.Run(transaction, "DELETE FROM friend_requests WHERE target_uid = $uid OR requester_uid = $uid", ("$uid", uid));
}
