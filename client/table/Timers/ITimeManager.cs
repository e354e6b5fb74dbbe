namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>A countdown of a seat's time to act, shown as minutes and seconds beside the seat.</summary>
public interface ITimeManager
{
    /// <summary>Starts again with its own text and limit.</summary>
    void Start();

    void Start(int timeLimit);

    /// <summary>Starts again with the new limit, only while its text is shown.</summary>
    void RefreshIfActive(int timeLimit);

    void Stop();
}
