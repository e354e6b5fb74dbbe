using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>One countdown moved to the time text of whichever seat is to act.</summary>
public interface ISingleTextTimeManager : ITimeManager
{
    void Start(Label time);
}
