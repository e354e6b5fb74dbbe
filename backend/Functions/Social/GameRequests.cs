using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// Invitations to a friends table, one per inviter and invitee: a new invitation from the same inviter replaces the
/// old one. The invitee names an invitation by the inviter's user id.
/// </summary>
public sealed class GameRequests : IUserDataEraser
{
    public static void Invite(
        SqliteConnection connection, SqliteTransaction transaction, string inviterUid, string inviteeUid, string tableId, int score, int seat) =>
        connection.Run(transaction,
            "INSERT INTO game_requests (invitee_uid, inviter_uid, table_id, score, seat) VALUES ($invitee, $inviter, $table, $score, $seat) " +
            "ON CONFLICT(invitee_uid, inviter_uid) DO UPDATE SET table_id = excluded.table_id, score = excluded.score, seat = excluded.seat",
            ("$invitee", inviteeUid), ("$inviter", inviterUid), ("$table", tableId), ("$score", score), ("$seat", seat));

    /// <summary>Removes the invitation and says which table and seat it named, or none when there was none.</summary>
    public static (string TableId, byte Seat)? Take(SqliteConnection connection, SqliteTransaction transaction, string inviteeUid, string inviterUid)
    {
        var found = connection.Query(transaction,
            "SELECT table_id, seat FROM game_requests WHERE invitee_uid = $invitee AND inviter_uid = $inviter",
            reader => (reader.GetString(0), reader.GetByte(1)), ("$invitee", inviteeUid), ("$inviter", inviterUid));
        connection.Run(transaction, "DELETE FROM game_requests WHERE invitee_uid = $invitee AND inviter_uid = $inviter",
            ("$invitee", inviteeUid), ("$inviter", inviterUid));
        return found.Count == 0 ? null : found[0];
    }

    public void Erase(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connection.Run(transaction, "DELETE FROM game_requests WHERE invitee_uid = $uid OR inviter_uid = $uid", ("$uid", uid));
}
