using Tovrin.Engine.Logging;
using Tovrin.Engine.Scenes;

namespace Tovrin.Engine.Hosting;

/// <summary>
/// A scene's tree belongs to the frame thread: a worker that changes it would corrupt a frame now and then, far from
/// the cause. In debug builds, and wherever the runtime switch is on (the test projects turn it on), such a change
/// throws at once, with the caller on the stack.
/// </summary>
public static class FrameThread
{
    public const string CheckSwitch = "Tovrin.Engine.CheckFrameThread";

    public static readonly bool IsChecked = CheckedByDefault();

    internal static void Demand(Scene? scene, string path)
    {
        if (!IsChecked || scene is not { } changed || changed.Host.IsMainThread)
            return;
        var error = new InvalidOperationException(
            $"'{path}' in scene '{changed.Name}' was changed on thread {Environment.CurrentManagedThreadId}, not on the frame thread; "
            + "work from another thread enters the scene through its action queue.");
        // A worker's task may swallow the exception; the log keeps it and who called.
        EngineLog.Error(EngineHost.LogTag, error.Message + "\n" + Environment.StackTrace);
        throw error;
    }

    private static bool CheckedByDefault()
    {
#if DEBUG
        return true;
#else
        return AppContext.TryGetSwitch(CheckSwitch, out var on) && on;
#endif
    }
}
