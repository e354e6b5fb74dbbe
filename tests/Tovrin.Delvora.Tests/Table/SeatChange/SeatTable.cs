/*
 * Stands in for the table's operations under full control of a test. A seat operation goes through
 * Asked, which notes it in Calls and queues its callbacks; Answer later completes the oldest one.
 * Joining keeps the listener, through which tests deliver reports themselves. Sent messages are
 * noted but get no answer, and the ListenTo methods do nothing.
 */
using System.Collections.Concurrent;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Tests.Table.SeatChange;

/// <summary>
/// A table that records every seat operation asked of it and keeps its answer back until the test gives it, as
/// the hosted backend answers later on a thread of its own; players are looked up among the people it knows.
/// </summary>
internal sealed class SeatTable : ITableActions
{
    /// <summary>
    /// First in, first out. The queue is concurrent because the scene adds on the test's thread
    /// while SeatChangeWorld answers from another.
    /// </summary>
    private readonly ConcurrentQueue<(Action Success, Action<Exception> Error)> _pending = new();

    /// <summary>
    /// Readable entries in the order asked, such as "request 3" or "accept ann", which tests
    /// compare as text.
    /// </summary>
    public ConcurrentQueue<string> Calls { get; } = new();

    /// <summary>
    /// Looked up by user id; a player must be in here before the scene asks for them.
    /// </summary>
    public Dictionary<string, ParticipantElement> People { get; } = [];

    /// <summary>
    /// Null until the scene has joined, which SeatChangeWorld waits for.
    /// </summary>
    public ICurrentGameTableActionResponsesListener? Listener { get; private set; }

    /// <summary>The oldest unanswered operation succeeds or fails.</summary>
    public void Answer(bool success)
    {
        // The operation leaves the queue before its callback runs, so an operation started by the
        // callback waits for an answer of its own.
        Assert.True(_pending.TryDequeue(out var answer), "no seat operation waits for an answer");
        if (success)
            answer.Success();
        else
            answer.Error(new InvalidOperationException("refused"));
    }

    public void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener) => Listener = listener;

    public void JoinTable(string userId, GameRequestAcceptanceResponse gameRequestAcceptanceResponse, ICurrentGameTableActionResponsesListener listener) =>
        Listener = listener;

    /// <summary>
    /// Answers at once on the caller's thread, unlike the seat operations, and throws for an id
    /// that People doesn't hold.
    /// </summary>
    public void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched) =>
        onParticipantDetailFetched(new ParticipantDetails(userId, People[userId]), seat);

    public void RequestSeatChange(byte seat, Action onSuccess, Action<Exception> onError) => Asked("request " + seat, onSuccess, onError);

    public void CancelRequestSeatChange(Action onSuccess, Action<Exception> onError) => Asked("cancel", onSuccess, onError);

    public void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => Asked("accept " + requesterId, onSuccess, onError);

    public void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception> onError) => Asked("decline " + requesterId, onSuccess, onError);

    public Task ExitTable() => Task.CompletedTask;

    public void ListenToCurrentGameUpdates(ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void ListenToCurrentGameRoundDistribution8(int roundId, ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void ListenToCurrentGameRoundMessages(int roundId, ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void ListenToCurrentGameRoundThreeCardExchange(int roundId, ICurrentGameTableActionResponsesListener listener)
    {
    }

    public void SendChatMessage(ChatMessage message)
    {
    }

    /// <summary>
    /// Neither callback is called and nothing is queued, so a sent message never takes the place of
    /// a seat operation in Answer.
    /// </summary>
    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action<string> onError) => Calls.Enqueue("send " + messageType);

    public void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError) =>
        Calls.Enqueue("send " + messageType);

    public void SendTimeLimitCheck(Action<TimeLimitCheck> onSuccess, Action<Exception> onError)
    {
    }

    private void Asked(string call, Action onSuccess, Action<Exception> onError)
    {
        // Noted before it is queued, so an operation that can be answered is already in Calls.
        Calls.Enqueue(call);
        _pending.Enqueue((onSuccess, onError));
    }
}
