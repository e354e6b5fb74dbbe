/*
 * Captures what a seat's listener is told, so that a test can assert on it afterwards. A callback
 * appends one line to Heard, and game messages, game ends and the join response are kept as
 * objects too, for tests that need their contents. The queues are concurrent, so callbacks may
 * arrive on one thread while a test polls on another. Nothing is removed here, so the record
 * covers the whole life of the instance.
 */
using System.Collections.Concurrent;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Tests.Online.Support;

/// <summary>A seat's listener that writes down every callback, in order, as a short line.</summary>
public sealed class RecordingSeat : ICurrentGameTableActionResponsesListener, ITableJoinFailureListener
{
    public ConcurrentQueue<string> Heard { get; } = new();

    public ConcurrentQueue<Message> Messages { get; } = new();

    public ConcurrentQueue<GameEndInfo> Ends { get; } = new();

    public JoinTableResponse? Joined { get; private set; }

    /// <summary>
    /// The response is stored before the line is queued, so a test that waits for "joined" finds
    /// Joined already set.
    /// </summary>
    public void OnTableJoined(JoinTableResponse response)
    {
        Joined = response;
        Heard.Enqueue("joined");
    }

    public void OnChatMessageReceived(ChatMessage message) => Heard.Enqueue("chat " + message.userId + " " + message.message);

    public void OnGameMessageReceived(Message message)
    {
        Messages.Enqueue(message);
        Heard.Enqueue("message " + message.type + " from " + message.senderId);
    }

    public void OnMySeatFetched(byte seat) => Heard.Enqueue("my seat " + seat);

    public void OnParticipantSeatAdded(string userId, byte seat) => Heard.Enqueue("added " + userId + " " + seat);

    public void OnParticipantSeatRemoved(string userId, byte seat) => Heard.Enqueue("removed " + userId + " " + seat);

    public void OnSeatsChange(Dictionary<string, TablePlayerBody> seats) => Heard.Enqueue("seats " + seats.Count);

    public void OnOutgoingSeatChangeRequestClear() => Heard.Enqueue("outgoing clear");

    public void OnGameEndFromServer(GameEndInfo gameEndInfo)
    {
        Ends.Enqueue(gameEndInfo);
        Heard.Enqueue("end " + gameEndInfo.cause);
    }

    /// <summary>
    /// A null map is written as "none" and an empty one leaves nothing after "requests ", so a test
    /// can tell the two apart.
    /// </summary>
    public void OnSeatChangeRequests(Dictionary<string, IncomingSeatRequest> requests) =>
        Heard.Enqueue("requests " + (requests is null ? "none" : string.Join(",", requests.Select(r => r.Key + ">" + r.Value.requestedSeat))));

    public void OnTableJoinFailed(Exception? failure) => Heard.Enqueue("join failed");

    /// <summary>
    /// Matches a whole line, not a part of one; Count takes a predicate for looser matches.
    /// </summary>
    public bool HasHeard(string line) => Heard.Contains(line);

    public int Count(Func<string, bool> which) => Heard.Count(which);
}
