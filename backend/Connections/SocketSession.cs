/*
 * Serves one open WebSocket until it ends. Run reads one text message at a time, checks the
 * session again before each, and passes it to Handle, which adds or removes listeners or asks for
 * a device binding. Replies and reports are not written to the socket here: they are queued on the
 * ClientConnection, whose send loop runs beside the reading. Registrations are keyed by the id the
 * client sent and touched only from Run's own flow, so they need no lock.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Realtime;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>
/// Reads one connection's requests (listen, unlisten, document, device) and keeps its registrations, at most
/// <see cref="MaxRegistrations"/>, until they are removed or the connection ends. Every request needs the session to
/// stand still, and every report of a tree listener needs its reader to be allowed still.
/// </summary>
public sealed class SocketSession(
    WebSocket socket,
    ClientConnection connection,
    SocketServices services)
{
    public const int MaxRegistrations = 256;
    private const int MaxRequestBytes = 16 * 1024;

    /// <summary>
    /// Each value is the action that undoes the registration, so removal works the same for tree
    /// and document listeners.
    /// </summary>
    private readonly Dictionary<long, Action> _registrations = [];

    public async Task Run(CancellationToken cancellation)
    {
        // Started but not awaited, so queued messages go out while the loop below waits for
        // requests; the finally block awaits it.
        var sender = connection.SendLoop(cancellation);
        try
        {
            while (await ReceiveText(cancellation) is { } text)
            {
                if (!services.Identity.IsValid(connection.Session))
                {
                    break;
                }

                Handle(text);
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or WebSocketException)
        {
            // The client went away.
        }
        finally
        {
            // The order matters: listeners go first, then the registry entry, so that little more
            // is queued. Close completes the queue and Abort breaks off a send still in progress;
            // without them the await of the sender could hang. Awaiting it last means nobody is
            // sending when the caller disposes the socket.
            foreach (var remove in _registrations.Values)
            {
                remove();
            }

            _registrations.Clear();
            services.Registry.Remove(connection);
            connection.Close();
            socket.Abort();
            await sender;
        }
    }

    private void Handle(string text)
    {
        JsonObject request;
        long id;
        try
        {
            request = JsonNode.Parse(text)!.AsObject();
            // A missing id counts as 0, so listeners sent without one replace each other.
            id = request["id"]?.GetValue<long>() ?? 0;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException or FormatException
                                              or NullReferenceException)
        {
            connection.Send(new JsonObject { ["event"] = "error", ["message"] = "Unreadable request" });
            return;
        }

        try
        {
            switch (request["op"]?.GetValue<string>())
            {
                case "listen":
                    Listen(id, TreePath.Parse(request["path"]!.GetValue<string>()), request["kind"]!.GetValue<string>());
                    break;
                case "unlisten":
                    // An id that is not registered is ignored without a reply.
                    if (_registrations.Remove(id, out var remove))
                    {
                        remove();
                    }

                    break;
                case "document":
                    ListenToDocument(id, request["collection"]!.GetValue<string>(), request["document"]!.GetValue<string>());
                    break;
                case "device":
                    RequestDevice(request["token"]!.GetValue<string>());
                    break;
                default:
                    Deny(id, "Unknown operation");
                    break;
            }
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or FormatException
                                              or NullReferenceException)
        {
            // A missing field ends up here too, through the null reference, so a bad request costs
            // a denial and not the connection.
            Deny(id, "Invalid request: " + exception.Message);
        }
    }

    private void Listen(long id, TreePath path, string kind)
    {
        var uid = connection.Uid;
        // Passed as a function, not as a result, so that the rules can be asked again after the
        // subscription starts.
        Func<bool> allowed = () => services.Rules.CanRead(uid, path);
        Action denied = () => Deny(id, "Permission denied");
        TreeSubscription subscription = kind switch
        {
            "value" => new ValueSubscription(path, json => Report(id, "value", null, json)) { IsAllowed = allowed, Denied = denied },
            "childAdded" => new ChildrenSubscription(path, ChildEvent.Added, (key, json) => Report(id, "childAdded", key, json))
                { IsAllowed = allowed, Denied = denied },
            "childRemoved" => new ChildrenSubscription(path, ChildEvent.Removed, (key, json) => Report(id, "childRemoved", key, json))
                { IsAllowed = allowed, Denied = denied },
            _ => throw new ArgumentException("Unknown listener kind " + kind),
        };
        // An unknown kind has already thrown by now, so it leaves an earlier listener under this
        // id in place.
        if (MakeRoom(id))
        {
            // The undo action is stored before subscribing, so the clean-up in Run covers the
            // subscription even if Subscribe throws.
            _registrations[id] = () => services.Tree.Unsubscribe(subscription);
            services.Tree.Subscribe(subscription);
        }
    }

    /// <summary>A user reads only his own document.</summary>
    private void ListenToDocument(long id, string collection, string document)
    {
        if (collection != UserDocuments.Collection || document != connection.Uid)
        {
            Deny(id, "Permission denied");
            return;
        }

        if (MakeRoom(id))
        {
            _registrations[id] = services.Documents.Listen(document, json => Report(id, "document", null, json));
        }
    }

    /// <summary>A socket hears a device's pushes only for a token its own account stored, now or once it does.</summary>
    private void RequestDevice(string token)
    {
        // Recorded before the check: if the account stores the token just after the check,
        // BindRequested still finds this socket by it.
        connection.RequestedDeviceToken = token;
        if (services.PushTokens.Of(connection.Uid).Contains(token))
        {
            services.Registry.Bind(connection, token);
        }
    }

    /// <summary>Removes an earlier registration under the id; false (and denied) when the connection has too many.</summary>
    private bool MakeRoom(long id)
    {
        // The old registration goes before the count. With 256 held, reusing an id leaves 255 and
        // succeeds, while a new id is denied.
        if (_registrations.Remove(id, out var previous))
        {
            previous();
        }

        if (_registrations.Count < MaxRegistrations)
        {
            return true;
        }

        Deny(id, "Too many listeners on one connection");
        return false;
    }

    private void Report(long id, string kind, string? key, string? json) =>
        connection.Send(new JsonObject { ["id"] = id, ["event"] = kind, ["key"] = key, ["json"] = json });

    private void Deny(long id, string message) =>
        connection.Send(new JsonObject { ["id"] = id, ["event"] = "denied", ["message"] = message });

    private async Task<string?> ReceiveText(CancellationToken cancellation)
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer, cancellation);
            if (received.MessageType == WebSocketMessageType.Close)
            {
                return null;
            }

            message.Write(buffer, 0, received.Count);
            // Checked after every read of at most 4096 bytes, so a message split into many frames
            // cannot grow past 20480 bytes in memory; exactly 16384 is still accepted.
            if (message.Length > MaxRequestBytes)
            {
                await socket.CloseAsync(WebSocketCloseStatus.MessageTooBig, "Request too large", cancellation);
                return null;
            }

            if (received.EndOfMessage)
            {
                // Decoded only once complete, because a read may end in the middle of a UTF-8
                // character.
                return Encoding.UTF8.GetString(message.ToArray());
            }
        }
    }
}
