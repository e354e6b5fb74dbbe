using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Push;

/// <summary>Which user a device token belongs to; a token moves to whoever stores it last.</summary>
public sealed class PushTokens(SqliteDatabase database) : IUserDataEraser
{
    public void Store(string uid, string token)
    {
        using var connection = database.Open();
        connection.Run(null, "INSERT INTO push_tokens (token, uid) VALUES ($token, $uid) ON CONFLICT(token) DO UPDATE SET uid = excluded.uid",
            ("$token", token), ("$uid", uid));
    }

    public void Remove(string uid, string token)
    {
        using var connection = database.Open();
        connection.Run(null, "DELETE FROM push_tokens WHERE token = $token AND uid = $uid", ("$token", token), ("$uid", uid));
    }

    public List<string> Of(string uid)
    {
        using var connection = database.Open();
        return connection.Query(null, "SELECT token FROM push_tokens WHERE uid = $uid", reader => reader.GetString(0), ("$uid", uid));
    }

    public void Erase(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connection.Run(transaction, "DELETE FROM push_tokens WHERE uid = $uid", ("$uid", uid));
}
