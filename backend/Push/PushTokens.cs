using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Push;

/// <summary>
/// Which user a device token belongs to, and in which of his sessions it was stored; a token moves to whoever stores
/// it last. An account keeps its newest <see cref="MaxPerAccount"/> tokens. A token goes, with its binding and the
/// pushes held for it, when it is dropped or removed, when the session that stored it ends (that device signed out)
/// and with its account.
/// </summary>
public sealed class PushTokens(SqliteDatabase database, ConnectionRegistry connections) : IUserDataEraser, ISessionClosing
{
    public const int MaxPerAccount = 10;

    public void Store(string uid, string sessionHash, string token)
    {
        var dropped = database.InTransaction((connection, transaction) =>
        {
            connection.Run(transaction,
                "INSERT INTO push_tokens (token, uid, session, stored) VALUES ($token, $uid, $session, (SELECT COALESCE(MAX(stored), 0) + 1 FROM push_tokens)) " +
                "ON CONFLICT(token) DO UPDATE SET uid = excluded.uid, session = excluded.session, stored = excluded.stored",
                ("$token", token), ("$uid", uid), ("$session", sessionHash));
            var older = connection.Query(transaction, "SELECT token FROM push_tokens WHERE uid = $uid ORDER BY stored DESC LIMIT -1 OFFSET $kept",
                reader => reader.GetString(0), ("$uid", uid), ("$kept", MaxPerAccount));
            return Delete(connection, transaction, older);
        });
        connections.Forget(dropped);
    }

    public void Remove(string uid, string token) =>
        connections.Forget(database.InTransaction((connection, transaction) => Delete(connection, transaction,
            connection.Query(transaction, "SELECT token FROM push_tokens WHERE token = $token AND uid = $uid", reader => reader.GetString(0),
                ("$token", token), ("$uid", uid)))));

    public List<string> Of(string uid)
    {
        using var connection = database.Open();
        return connection.Query(null, "SELECT token FROM push_tokens WHERE uid = $uid", reader => reader.GetString(0), ("$uid", uid));
    }

    public void Erase(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connections.Forget(Delete(connection, transaction,
            connection.Query(transaction, "SELECT token FROM push_tokens WHERE uid = $uid", reader => reader.GetString(0), ("$uid", uid))));

    public void Close(IReadOnlyCollection<string> tokenHashes) =>
        connections.Forget(database.InTransaction((connection, transaction) => Delete(connection, transaction,
            tokenHashes.SelectMany(hash => connection.Query(transaction, "SELECT token FROM push_tokens WHERE session = $session",
                reader => reader.GetString(0), ("$session", hash))).ToList())));

    private static List<string> Delete(SqliteConnection connection, SqliteTransaction transaction, List<string> tokens)
    {
        foreach (var token in tokens)
        {
            connection.Run(transaction, "DELETE FROM push_tokens WHERE token = $token", ("$token", token));
        }

        return tokens;
    }
}
