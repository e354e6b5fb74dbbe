using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>The turn clock of an offline table, which has no time limits.</summary>
public sealed class NoOpTimeManager : ISingleTextTimeManager
{
    public void Start(Label time)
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
