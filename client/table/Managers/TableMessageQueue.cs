using System.Collections.Concurrent;
using System.Reflection;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// The other seats' table messages on their way to the main thread: handled one per frame, in arrival order. A
/// message whose sender the game does not know yet waits, and is looked at again every frame, so that a play never
/// reaches a model that has no seat for its player; the table's own deals and exchanges are taken from anyone.
/// </summary>
public sealed class TableMessageQueue
{
    private static readonly CallingMethod RoutineMethod =
        CallingMethod.From(typeof(TableMessageQueue).GetMethod(nameof(Routine))!);

    private readonly ConcurrentQueue<Message> _messages = new();
    private readonly Func<string?> _myUserId;
    private readonly Func<Message, bool> _isFromKnownSender;
    private readonly Action<Message> _handle;
    private long _added;

    /// <param name="myUserId">The user's own id, read when a message arrives; the user's own messages are dropped.</param>
    /// <param name="isFromKnownSender">Whether a message may be handled now.</param>
    /// <param name="handle">Applies one message, on the main thread.</param>
    public TableMessageQueue(Func<string?> myUserId, Func<Message, bool> isFromKnownSender, Action<Message> handle)
    {
        _myUserId = myUserId;
        _isFromKnownSender = isFromKnownSender;
        _handle = handle;
    }

    /// <summary>Main thread: a routine drains the queue now.</summary>
    public bool IsProcessing { get; private set; }

    public int Count => _messages.Count;

    /// <summary>Main thread: the messages handed to the handler so far, failed ones included.</summary>
    public long Handled { get; private set; }

    /// <summary>Any thread: the messages taken in so far, the user's own not counted.</summary>
    public long Added => Interlocked.Read(ref _added);

    /// <summary>Any thread.</summary>
    public void Add(Message message)
    {
        if (message.senderId == _myUserId())
            return;
        Interlocked.Increment(ref _added);
        _messages.Enqueue(message);
    }

    /// <summary>
    /// The drain: each message from a known sender one frame after the last; the others are put back at the end, in
    /// their order, when the queue is empty, for the next routine. A handler that fails costs only its message.
    /// </summary>
    public IEnumerable<Wait> Routine()
    {
        IsProcessing = true;
        var deferred = new List<Message>();
        try
        {
            while (_messages.TryDequeue(out var message))
            {
                if (!_isFromKnownSender(message))
                {
                    deferred.Add(message);
                    continue;
                }

                yield return Wait.NextFrame;
                Handle(message);
            }
        }
        finally
        {
            foreach (var message in deferred)
                _messages.Enqueue(message);
            IsProcessing = false;
        }
    }

    private void Handle(Message message)
    {
        Handled++;
        try
        {
            _handle(message);
        }
        catch (Exception error)
        {
            LogManager.LogError(RoutineMethod, "Handling the message " + message + " failed", error);
        }
    }
}
