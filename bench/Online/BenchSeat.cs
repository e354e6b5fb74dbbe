/*
 * Wraps one client's table actions and listens for that table's reports, keeping only what the
 * latency measurement needs: how many seats were added and when each kind of message first arrived
 * from each sender. The callbacks write this state while the measuring code polls it through
 * Players and HeardAt, so both are kept in thread-safe form. The other callbacks are left empty
 * because nothing here depends on them.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Bench.Online;

/// <summary>One app instance's table operations, with the moment each table report reached its listener.</summary>
public sealed class BenchSeat : ICurrentGameTableActionResponsesListener
{
    /// <summary>
    /// Keyed by message type and sender id joined with "/", with Stopwatch ticks as values.
    /// </summary>
    private readonly ConcurrentDictionary<string, long> _heardAt = new();
    private int _players;

    public BenchSeat(BackendService backend, string id)
    {
        Backend = backend;
        Id = id;
        Actions = new BackendTableActions(backend);
    }

    public BackendService Backend { get; }

    public BackendTableActions Actions { get; }

    public string Id { get; }

    /// <summary>
    /// Counts seat-added reports and is not lowered when a participant leaves.
    /// </summary>
    public int Players => Volatile.Read(ref _players);

    /// <summary>The stopwatch tick at which a message of that kind from that sender arrived; none yet.</summary>
    public long? HeardAt(MessageType type, string sender) => _heardAt.TryGetValue(type + "/" + sender, out var at) ? at : null;

    /// <summary>
    /// TryAdd keeps the first arrival, so a repeat of the same kind from the same sender does not
    /// move the time.
    /// </summary>
    public void OnGameMessageReceived(Message message) => _heardAt.TryAdd(message.type + "/" + message.senderId, Stopwatch.GetTimestamp());

    public void OnParticipantSeatAdded(string userId, byte seat) => Interlocked.Increment(ref _players);

    public void OnTableJoined(JoinTableResponse response)
    {
    }

    public void OnChatMessageReceived(ChatMessage message)
    {
    }

    public void OnMySeatFetched(byte seat)
    {
    }

    public void OnParticipantSeatRemoved(string userId, byte seat)
    {
    }

    public void OnSeatsChange(Dictionary<string, TablePlayerBody> seats)
    {
    }

    public void OnOutgoingSeatChangeRequestClear()
    {
    }

    public void OnGameEndFromServer(GameEndInfo gameEndInfo)
    {
    }

    public void OnSeatChangeRequests(Dictionary<string, IncomingSeatRequest> requests)
    {
    }
}
