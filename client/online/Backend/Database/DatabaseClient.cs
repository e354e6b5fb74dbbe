/*
 * Reads and writes go straight to BackendHttp, while listeners go to BackendSocket, which knows
 * them only by number. The numbers it hands out are kept here, so that an event's remove accessor,
 * which has just the handler, can find what to stop. Add and Remove share that table under one
 * lock, and Forget empties it.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Services.Transport;

namespace Tovrin.Delvora.Services.Database;

/// <summary>The realtime database behind every reference: reads and writes over HTTP, listeners over the socket.</summary>
internal sealed class DatabaseClient(BackendHttp http, BackendSocket socket)
{
    private readonly Lock _lock = new();
    /// <summary>
    /// The same handler may be added twice to one path and kind, so a key holds a stack of ids, and
    /// each Remove takes the newest.
    /// </summary>
    private readonly Dictionary<(string Path, string Kind, Delegate Handler), Stack<long>> _registrations = [];

    public async Task<DataSnapshot> ReadAsync(DatabaseReference reference)
    {
        var answer = await http.SendAsync(HttpMethod.Get, "db/" + reference.Path, null, Failure).ConfigureAwait(false);
        // A node that exists with a null value becomes the text "null", because a null string
        // means that the node does not exist.
        return new DataSnapshot(reference, answer?["exists"]?.GetValue<bool>() == true ? answer["value"]?.ToJsonString() ?? "null" : null);
    }

    public Task WriteAsync(DatabaseReference reference, string json) =>
        http.SendAsync(HttpMethod.Put, "db/" + reference.Path, JsonNode.Parse(json), Failure);

    public void Add(DatabaseReference reference, string kind, Delegate handler, Action<JsonObject> onReport)
    {
        lock (_lock)
        {
            var key = (reference.Path, kind, handler);
            if (!_registrations.TryGetValue(key, out var ids))
            {
                ids = new Stack<long>();
                _registrations[key] = ids;
            }

            ids.Push(socket.Listen(new JsonObject { ["op"] = "listen", ["kind"] = kind, ["path"] = reference.Path }, onReport));
        }
    }

    /// <summary>Removes one registration of the handler; removing one that is not there does nothing.</summary>
    public void Remove(DatabaseReference reference, string kind, Delegate handler)
    {
        lock (_lock)
        {
            var key = (reference.Path, kind, handler);
            if (_registrations.TryGetValue(key, out var ids) && ids.TryPop(out var id))
            {
                socket.Unlisten(id);
                if (ids.Count == 0)
                {
                    _registrations.Remove(key);
                }
            }
        }
    }

    /// <summary>
    /// Leaves the socket's own listeners registered; a later Remove of a forgotten handler finds no
    /// id and does nothing.
    /// </summary>
    public void Forget()
    {
        lock (_lock)
        {
            _registrations.Clear();
        }
    }

    private static Exception Failure(string message, int? code) => new DatabaseException(message);
}
