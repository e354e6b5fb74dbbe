using Tovrin.Delvora.Log;
using Tovrin.Delvora.Managers;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Queues;

/// <summary>
/// The menu controller on screen now, for work that arrives on other threads (pushes, the store's error toasts)
/// and must reach the screen. Set when a menu wakes, cleared when it is destroyed; with no menu shown the work is
/// dropped. The work runs through the controller's own queue, so never off its main thread, and a destroyed
/// controller, which drains its queue no more, never runs it.
/// </summary>
public static class CurrentMenuController
{
    private static readonly CallingMethod RunMethod = new(typeof(CurrentMenuController).FullName!, nameof(TryRunOnMainThread), nameof(TryRunOnMainThread));

    private static volatile MenuOnScreen? _current;

    public static bool IsShown => _current is not null;

    public static void Woke(ISceneManager controller, ToastManager toastManager) => _current = new MenuOnScreen(controller, toastManager);

    /// <summary>Clears the reference only when it is still this controller's; a newer menu keeps its own.</summary>
    public static void Destroyed(ISceneManager controller)
    {
        var current = _current;
        if (current is not null && ReferenceEquals(current.Controller, controller))
        {
            Interlocked.CompareExchange(ref _current, null, current);
        }
    }

    /// <returns>False when no menu is shown and the work was dropped.</returns>
    public static bool TryRunOnMainThread(string name, Action action)
    {
        var current = _current;
        if (current is null)
        {
            LogManager.Log(RunMethod, "No menu on screen; dropped " + name);
            return false;
        }

        current.Controller.RunOnMainThread(action);
        return true;
    }

    public static bool ShowErrorToast(string message)
    {
        var current = _current;
        return current is not null && TryRunOnMainThread("ShowErrorToast", () => current.ToastManager.ShowErrorToast(message));
    }

    private sealed record MenuOnScreen(ISceneManager Controller, ToastManager ToastManager);
}
