using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Documents;

/// <summary>
/// The "users" collection: one document per account, written by the server only and read by its owner. Each change
/// is committed, then reported to the owner's listeners in commit order.
/// </summary>
public sealed class UserDocuments(SqliteDatabase database, TimeProvider clock) : IUserDataEraser
{
    public const string Collection = "users";

    private readonly Lock _lock = new();
    private readonly Dictionary<string, List<Action<string?>>> _listeners = [];

    /// <summary>How many document listeners are registered, over all connections.</summary>
    public int ListenerCount
    {
        get
        {
            lock (_lock)
            {
                return _listeners.Values.Sum(listeners => listeners.Count);
            }
        }
    }

    public JsonObject NewDocument(string? email) => new()
    {
        ["username"] = "",
        ["name"] = "",
        ["email"] = email,
        ["level"] = 1,
        ["power"] = 1000,
        ["picUrl"] = null,
        ["stats"] = new JsonObject(PlayerStatsFields.Names.Select(name => KeyValuePair.Create(name, (JsonNode?)0))),
        ["notifications"] = new JsonObject
        {
            ["counters"] = new JsonObject { ["friendRequest"] = 0, ["friendAccept"] = 0, ["gameRequest"] = 0 },
        },
        ["settings"] = new JsonObject
        {
            ["profileVisibility"] = "PUBLIC", ["allowFriendRequests"] = true, ["allowGameInvites"] = true,
        },
        ["createdTimestamp"] = DocumentTimestamps.Of(clock.GetUtcNow()),
    };

    public void Create(SqliteConnection connection, SqliteTransaction transaction, string uid, JsonObject document) =>
        connection.Run(transaction, "INSERT INTO documents (collection, id, json) VALUES ($c, $id, $json)",
            ("$c", Collection), ("$id", uid), ("$json", document.ToJsonString()));

    public JsonObject? Get(string uid)
    {
        using var connection = database.Open();
        return Read(connection, null, uid);
    }

    /// <summary>Changes the document under the lock; the change is on disk before any listener hears of it.</summary>
    public JsonObject Update(string uid, Action<JsonObject> change) => Update(uid, (_, _, document) => change(document));

    /// <summary>
    /// Changes the document in one transaction with other writes of the change, which may refuse it by throwing: then
    /// none of it is written.
    /// </summary>
    public JsonObject Update(string uid, Action<SqliteConnection, SqliteTransaction, JsonObject> change)
    {
        lock (_lock)
        {
            var document = database.InTransaction((connection, transaction) =>
            {
                var current = Read(connection, transaction, uid) ?? throw new InvalidOperationException("No user document for " + uid);
                change(connection, transaction, current);
                connection.Run(transaction, "UPDATE documents SET json = $json WHERE collection = $c AND id = $id",
                    ("$c", Collection), ("$id", uid), ("$json", current.ToJsonString()));
                return current;
            });
            Report(uid, document.ToJsonString());
            return document;
        }
    }

    /// <summary>After an outside transaction that created or deleted a document, tells its listeners.</summary>
    public void Announce(string uid)
    {
        lock (_lock)
        {
            Report(uid, Get(uid)?.ToJsonString());
        }
    }

    public Action Listen(string uid, Action<string?> report)
    {
        lock (_lock)
        {
            if (!_listeners.TryGetValue(uid, out var ofUser))
            {
                _listeners[uid] = ofUser = [];
            }

            ofUser.Add(report);
            var current = Get(uid);
            if (current is not null)
            {
                report(current.ToJsonString());
            }
        }

        return () =>
        {
            lock (_lock)
            {
                if (_listeners.TryGetValue(uid, out var ofUser) && ofUser.Remove(report) && ofUser.Count == 0)
                {
                    _listeners.Remove(uid);
                }
            }
        };
    }

    public void Erase(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connection.Run(transaction, "DELETE FROM documents WHERE collection = $c AND id = $id", ("$c", Collection), ("$id", uid));

    private void Report(string uid, string? json)
    {
        foreach (var report in _listeners.GetValueOrDefault(uid) ?? [])
        {
            report(json);
        }
    }

    private static JsonObject? Read(SqliteConnection connection, SqliteTransaction? transaction, string uid) =>
        connection.Query(transaction, "SELECT json FROM documents WHERE collection = $c AND id = $id",
            reader => JsonNode.Parse(reader.GetString(0))!.AsObject(), ("$c", Collection), ("$id", uid)).FirstOrDefault();
}
