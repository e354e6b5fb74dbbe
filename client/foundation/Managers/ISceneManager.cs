namespace Tovrin.Delvora.Managers;

/// <summary>A scene controller's way in from other threads: the action runs later, on the main thread, in queue order.</summary>
public interface ISceneManager
{
    void RunOnMainThread(Action action);
}
