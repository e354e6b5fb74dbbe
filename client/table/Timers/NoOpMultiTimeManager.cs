using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>The give and take clocks of an offline table, which has no time limits.</summary>
public sealed class NoOpMultiTimeManager : IMultiTextTimeManager
{
    public void SetActive(PovSeat seat, bool show)
    {
    }

    public void Stop(PovSeat seat)
    {
    }

    public void Start()
    {
    }

    public void Start(int timeLimit)
    {
    }

    public void RefreshIfActive(int timeLimit)
    {
    }

    public void Stop()
    {
    }
}
