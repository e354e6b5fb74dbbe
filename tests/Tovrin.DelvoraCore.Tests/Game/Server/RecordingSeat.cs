/*
 * Turns table callbacks into short text lines that start with the seat's id, for example "p1: my
 * seat 2". Each callback goes through Write, which appends to Log; game messages are also kept
 * whole in Messages and passed on to an optional hook. Seats given the same list produce one
 * common record.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>A seat that writes every callback it gets, as one line, into a log the whole table may share.</summary>
internal sealed class RecordingSeat(string id, List<string> log) : ICurrentGameTableActionResponsesListener
{
    /// <summary>
    /// Gives the seat a log of its own, for use without a shared table record.
    /// </summary>
    public RecordingSeat(string id)
        : this(id, [])
    {
    }

    public string Id { get; } = id;

    public List<string> Log { get; } = log;

    public List<Message> Messages { get; } = [];

    /// <summary>
    /// Lets a test react during delivery, for instance by sending another act from inside the
    /// callback.
    /// </summary>
    public Action<Message>? OnMessage { get; set; }

    public void OnTableJoined(JoinTableResponse response) => Write(string.Format(CultureInfo.InvariantCulture,
        "joined {0} {1} {2} seat {3} score {4}", response.databaseUrl, response.tableId, response.gameId, response.seat, response.score));

    public void OnChatMessageReceived(ChatMessage message) => Write("chat " + message.userId + ": " + message.message);

    public void OnGameMessageReceived(Message message)
    {
        // The message is stored and logged before the hook runs, so a hook that looks at this seat
        // finds the message there, and lines caused by the hook come after it.
        Messages.Add(message);
        // A message without a sender is written as "from none", which keeps the line's shape the
        // same.
        Write("message " + message.type + " from " + (message.senderId ?? "none"));
        OnMessage?.Invoke(message);
    }

    public void OnMySeatFetched(byte seat) => Write("my seat " + seat.ToString(CultureInfo.InvariantCulture));

    public void OnParticipantSeatAdded(string userId, byte seat) =>
        Write("seat added " + userId + " " + seat.ToString(CultureInfo.InvariantCulture));

    public void OnParticipantSeatRemoved(string userId, byte seat) => Write("seat removed " + userId);

    public void OnSeatsChange(Dictionary<string, TablePlayerBody> seats) => Write("seats changed");

    public void OnOutgoingSeatChangeRequestClear() => Write("seat request cleared");

    public void OnGameEndFromServer(GameEndInfo gameEndInfo) => Write("game end");

    public void OnSeatChangeRequests(Dictionary<string, IncomingSeatRequest> requests) => Write("seat requests");

    public void Write(string line)
    {
        // Locks the list itself and not the seat, so seats that share a log also share the lock
        // and cannot add at the same time.
        lock (Log)
        {
            Log.Add(Id + ": " + line);
        }
    }
}
