using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Raylib.Window;

namespace Tovrin.Testing.Window;

/// One window for all window tests, and one thread that does everything with it: Raylib keeps a single window
/// per process, its OpenGL context belongs to the thread that opened it, and xunit may resume a test on any thread.
public sealed class WindowFixture : IDisposable
{
    private readonly BlockingCollection<Action> _work = new();
    private readonly Thread _thread;
    private RaylibWindow? _window;
    private Exception? _openFailure;

    public WindowFixture()
    {
        _thread = new Thread(() =>
        {
            foreach (var work in _work.GetConsumingEnumerable())
                work();
        }) { IsBackground = true, Name = "Raylib window" };
        _thread.Start();
    }

    /// Runs the test's work on the window's thread and waits for it; a failure there fails the test.
    public void Run(Action<RaylibWindow> work)
    {
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        _work.Add(() =>
        {
            try
            {
                work(Window());
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        failure?.Throw();
    }

    // Opened on first use, so that a missing display fails each window test with the reason.
    private RaylibWindow Window()
    {
        if (_window is null && _openFailure is null)
        {
            try
            {
                _window = RaylibWindow.Open(new WindowOptions("Delvora window test"), GameResources.Pack);
            }
            catch (Exception error)
            {
                _openFailure = error;
            }
        }
        return _window ?? throw new InvalidOperationException(_openFailure!.Message, _openFailure);
    }

    public void Dispose()
    {
        _work.Add(() => _window?.Dispose());
        _work.CompleteAdding();
        _thread.Join();
        _work.Dispose();
    }
}

/// The name of the collection that shares the window. xunit finds a collection's definition only in the test assembly
/// itself, so each window test project defines it with this name and WindowFixture.
public static class WindowCollection
{
    public const string Name = "Raylib window";
}
