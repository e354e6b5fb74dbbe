using System.Collections.Concurrent;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Queues;

/// <summary>
/// Named actions added from any thread and run by their owner on the main thread, once per frame, in arrival order.
/// </summary>
public sealed class ActionsQueue<T>
{
    private static readonly CallingMethod AddMethod = new(typeof(ActionsQueue<>).FullName!, nameof(Add), nameof(Add));
    private static readonly CallingMethod ProcessMethod = new(typeof(ActionsQueue<>).FullName!, nameof(TryProcess), nameof(TryProcess));

    private bool _isProcessing;

    public ConcurrentQueue<NamedAction<T>> Queue { get; } = new();

    public void Add(string name, Action<T> action) => Add(new NamedAction<T>(name, action));

    public void Add(NamedAction<T> entry)
    {
        LogManager.Log(AddMethod, "Adding " + entry.Name);
        Queue.Enqueue(entry);
    }

    /// <summary>
    /// Runs every waiting entry with the data, and those added meanwhile. A call from inside a running action returns
    /// at once, so nothing runs twice; a failing action is logged and dropped, and the entries behind it still run.
    /// </summary>
    public void TryProcess(T data)
    {
        if (_isProcessing)
            return;
        _isProcessing = true;
        try
        {
            while (Queue.TryDequeue(out var entry))
            {
                LogManager.Log(ProcessMethod, "processing " + entry.Name);
                Run(entry, data);
            }
        }
        finally
        {
            _isProcessing = false;
        }
    }

    private static void Run(NamedAction<T> entry, T data)
    {
        try
        {
            entry.Action(data);
        }
        catch (Exception error)
        {
            LogManager.LogError(ProcessMethod, "The action " + entry.Name + " failed", error);
        }
    }
}
