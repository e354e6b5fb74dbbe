using System.Collections.Concurrent;
using Tovrin.Delvora.Managers;
using Tovrin.Delvora.Queues;
using Tovrin.Delvora.UI;

namespace Tovrin.Delvora.Tests.Online.Support;

/// <summary>Tests that put a menu on screen, which is one for the whole process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class MenuOnScreenCollection
{
    public const string Name = "Menu on screen";
}

/// <summary>A menu controller whose main thread is the test's: work queued to it runs when the test drains it.</summary>
public sealed class MenuOnScreen : ISceneManager, IDisposable
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public MenuOnScreen() => CurrentMenuController.Woke(this, Toasts);

    public ToastManager Toasts { get; } = new();

    public int Waiting => _queue.Count;

    public void RunOnMainThread(Action action) => _queue.Enqueue(action);

    public void Drain()
    {
        while (_queue.TryDequeue(out var action))
        {
            action();
        }
    }

    public void Dispose() => CurrentMenuController.Destroyed(this);
}
