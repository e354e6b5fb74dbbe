using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// Invitations to a friends table, one per inviter and invitee: a new invitation from the same inviter replaces the
/// old one. The invitee names an invitation by the inviter's user id. An invitation goes when it is answered, or when
/// the seat it names is no longer kept.
/// </summary>
public sealed class GameRequests(SqliteDatabase database) : IUserDataEraser, ITableInvitations
{
    public static void Invite(
        SqliteConnection connection, SqliteTransaction transaction, string inviterUid, string inviteeUid, string tableId, int score, int seat) =>
        connection.Run(transaction,
            "INSERT INTO game_requests (invitee_uid, inviter_uid, table_id, score, seat) VALUES ($invitee, $inviter, $table, $score, $seat) " +
            "ON CONFLICT(invitee_uid, inviter_uid) DO UPDATE SET table_id = excluded.table_id, score = excluded.score, seat = excluded.seat",
            ("$invitee", inviteeUid), ("$inviter", inviterUid), ("$table", tableId), ("$score", score), ("$seat", seat));

    /// <summary>Which table and seat the invitation names, or none when there is none.</summary>
    public (string TableId, byte Seat)? Find(string inviteeUid, string inviterUid)
    {
        using var connection = database.Open();
        var found = connection.Query(null,
            "SELECT table_id, seat FROM game_requests WHERE invitee_uid = $invitee AND inviter_uid = $inviter",
            reader => (reader.GetString(0), reader.GetByte(1)), ("$invitee", inviteeUid), ("$inviter", inviterUid));
        return found.Count == 0 ? null : found[0];
    }

    /// <summary>Removes the invitation, but only while it still names that table: a newer one stays.</summary>
    public void Remove(string inviteeUid, string inviterUid, string tableId)
    {
        using var connection = database.Open();
        connection.Run(null, "DELETE FROM game_requests WHERE invitee_uid = $invitee AND inviter_uid = $inviter AND table_id = $table",
            ("$invitee", inviteeUid), ("$inviter", inviterUid), ("$table", tableId));
    }

    public void Forget(string tableId, string? inviteeUid)
    {
        using var connection = database.Open();
        connection.Run(null, "DELETE FROM game_requests WHERE table_id = $table AND ($invitee IS NULL OR invitee_uid = $invitee)",
            ("$table", tableId), ("$invitee", inviteeUid));
    }

    public void Erase(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connection.Run(transaction, "DELETE FROM game_requests WHERE invitee_uid = $uid OR inviter_uid = $uid", ("$uid", uid));
}
