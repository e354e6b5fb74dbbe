/*
 * Keeps friendships as pairs of rows, one for each direction. Befriend writes both rows, and
 * Unfriend and Erase delete both, so a check needs to read only one. The static methods run on the
 * caller's connection and transaction, so that they can commit together with related changes such
 * as removing a friend request.
 */
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>Who is friends with whom. A friendship is stored both ways, so each side's list is one indexed lookup.</summary>
public sealed class Friendships(SqliteDatabase database) : IUserDataEraser
{
    /// <summary>
    /// Opens its own connection, so it does not see uncommitted changes of a transaction; inside
    /// one, use the static overload.
    /// </summary>
    public bool AreFriends(string uid, string otherUid)
    {
        using var connection = database.Open();
        return AreFriends(connection, null, uid, otherUid);
    }

    public static bool AreFriends(SqliteConnection connection, SqliteTransaction? transaction, string uid, string otherUid) =>
        connection.Query(transaction, "SELECT 1 FROM friendships WHERE uid = $uid AND friend_uid = $friend", _ => true,
            ("$uid", uid), ("$friend", otherUid)).Count > 0;

    /// <summary>
    /// Ignoring existing rows makes a repeat harmless. Both inserts need the same transaction, or a
    /// failure between them could leave a one-sided friendship.
    /// </summary>
    public static void Befriend(SqliteConnection connection, SqliteTransaction transaction, string uid, string otherUid)
    {
        const string insert = "INSERT OR IGNORE INTO friendships (uid, friend_uid) VALUES ($uid, $friend)";
        connection.Run(transaction, insert, ("$uid", uid), ("$friend", otherUid));
        connection.Run(transaction, insert, ("$uid", otherUid), ("$friend", uid));
    }

    /// <summary>Ends the friendship both ways; false when there was none.</summary>
    public bool Unfriend(string uid, string otherUid) => database.InTransaction((connection, transaction) =>
        connection.Run(transaction,
            "DELETE FROM friendships WHERE (uid = $uid AND friend_uid = $friend) OR (uid = $friend AND friend_uid = $uid)",
            ("$uid", uid), ("$friend", otherUid)) > 0);

    /// <summary>
    /// Matches either column, so the user also vanishes from the friends' lists.
    /// </summary>
    public void Erase(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connection.Run(transaction, "DELETE FROM friendships WHERE uid = $uid OR friend_uid = $uid", ("$uid", uid));
}
