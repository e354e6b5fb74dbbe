/*
 * Runs the social SQL against three tables: friendships, friend_requests and game_requests. Single
 * statements go through the private helpers, which open a connection for each call, while steps
 * that belong together share one transaction. A friend request becomes a friendship only through
 * AnswerFriendRequest, and a game request stays until TakeGameRequest or Erase deletes it. Erase
 * works inside its caller's transaction.
 */
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Social;

/// <summary>Friendships (kept both ways), friend requests and game requests in SQLite.</summary>
public sealed class SocialStore(SqliteDatabase database) : IUserDataEraser
{
    /// <summary>
    /// One direction is enough to ask for, because AnswerFriendRequest inserts both rows and
    /// DeleteFriendship deletes both.
    /// </summary>
    public bool AreFriends(string uid, string other) => Exists("SELECT 1 FROM friendships WHERE uid = $a AND friend_uid = $b", uid, other);

    public bool HasFriendRequest(string target, string requester) =>
        Exists("SELECT 1 FROM friend_requests WHERE target_uid = $a AND requester_uid = $b", target, requester);

    /// <summary>
    /// OR IGNORE lets a repeated request pass without an error when its row is already there.
    /// </summary>
    public void AddFriendRequest(string target, string requester) =>
        Run("INSERT OR IGNORE INTO friend_requests (target_uid, requester_uid) VALUES ($a, $b)", target, requester);

    /// <summary>Removes the request, and on acceptance makes the friendship, in one transaction.</summary>
    public bool AnswerFriendRequest(string target, string requester, bool accept) => database.InTransaction((connection, transaction) =>
    {
        // The count of deleted rows tells whether the request existed. Without one, accepting
        // creates no friendship and the method returns false.
        var removed = connection.Run(transaction, "DELETE FROM friend_requests WHERE target_uid = $a AND requester_uid = $b",
            ("$a", target), ("$b", requester)) > 0;
        if (removed && accept)
        {
            // For target A and requester B this writes the rows (A, B) and (B, A), so that Friends
            // finds the other from either side.
            foreach (var (a, b) in new[] { (target, requester), (requester, target) })
            {
                connection.Run(transaction, "INSERT OR IGNORE INTO friendships (uid, friend_uid) VALUES ($a, $b)", ("$a", a), ("$b", b));
            }
        }

        return removed;
    });

    public void DeleteFriendship(string uid, string other) => database.InTransaction((connection, transaction) =>
        connection.Run(transaction, "DELETE FROM friendships WHERE (uid = $a AND friend_uid = $b) OR (uid = $b AND friend_uid = $a)",
            ("$a", uid), ("$b", other)));

    public List<string> Friends(string uid) => Ids("SELECT friend_uid FROM friendships WHERE uid = $a ORDER BY friend_uid", uid);

    public List<string> FriendRequesters(string uid) =>
        Ids("SELECT requester_uid FROM friend_requests WHERE target_uid = $a ORDER BY requester_uid", uid);

    /// <summary>
    /// Keeps one request per invitee and inviter: inviting the same friend again, say to another
    /// table, replaces the table, score and seat of the earlier invitation.
    /// </summary>
    public void AddGameRequest(GameRequest request) => Run(
        "INSERT INTO game_requests (invitee_uid, inviter_uid, table_id, score, seat) VALUES ($a, $b, $t, $s, $seat) " +
        "ON CONFLICT(invitee_uid, inviter_uid) DO UPDATE SET table_id = excluded.table_id, score = excluded.score, seat = excluded.seat",
        request.InviteeId, request.InviterId, ("$t", request.TableId), ("$s", request.Score), ("$seat", request.Seat));

    public List<GameRequest> GameRequests(string invitee)
    {
        using var connection = database.Open();
        // The reader takes columns by position, so the SELECT list and the GameRequest arguments
        // must change together.
        return connection.Query(null,
            "SELECT invitee_uid, inviter_uid, table_id, score, seat FROM game_requests WHERE invitee_uid = $a ORDER BY inviter_uid",
            reader => new GameRequest(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt32(3), reader.GetByte(4)),
            ("$a", invitee));
    }

    /// <summary>
    /// Reads and deletes in one transaction, so the request is handed out and gone in the same
    /// step. With no matching row it returns null and the delete removes nothing.
    /// </summary>
    public GameRequest? TakeGameRequest(string invitee, string inviter) => database.InTransaction((connection, transaction) =>
    {
        var request = connection.Query(transaction,
            "SELECT invitee_uid, inviter_uid, table_id, score, seat FROM game_requests WHERE invitee_uid = $a AND inviter_uid = $b",
            reader => new GameRequest(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt32(3), reader.GetByte(4)),
            ("$a", invitee), ("$b", inviter)).FirstOrDefault();
        connection.Run(transaction, "DELETE FROM game_requests WHERE invitee_uid = $a AND inviter_uid = $b", ("$a", invitee), ("$b", inviter));
        return request;
    });

    /// <summary>
    /// Uses the connection and transaction passed in, so these deletes commit or roll back with the
    /// caller's other work. Each statement matches the user in both columns, which also clears the
    /// rows that other users' lists would show.
    /// </summary>
    public void Erase(SqliteConnection connection, SqliteTransaction transaction, string uid)
    {
        connection.Run(transaction, "DELETE FROM friendships WHERE uid = $a OR friend_uid = $a", ("$a", uid));
        connection.Run(transaction, "DELETE FROM friend_requests WHERE target_uid = $a OR requester_uid = $a", ("$a", uid));
        connection.Run(transaction, "DELETE FROM game_requests WHERE invitee_uid = $a OR inviter_uid = $a", ("$a", uid));
    }

    /// <summary>
    /// Reads no column: each row maps to true, and the number of rows gives the answer.
    /// </summary>
    private bool Exists(string sql, string a, string b)
    {
        using var connection = database.Open();
        return connection.Query(null, sql, _ => true, ("$a", a), ("$b", b)).Count > 0;
    }

    private List<string> Ids(string sql, string a)
    {
        using var connection = database.Open();
        return connection.Query(null, sql, reader => reader.GetString(0), ("$a", a));
    }

    /// <summary>
    /// Binds the first two values as $a and $b, so the names in more must differ from these.
    /// </summary>
    private void Run(string sql, string a, string b, params (string Name, object? Value)[] more)
    {
        using var connection = database.Open();
        connection.Run(null, sql, [("$a", a), ("$b", b), .. more]);
    }
}
