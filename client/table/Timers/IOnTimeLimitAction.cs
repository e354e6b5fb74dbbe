using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions;

/// <summary>Told once when a countdown runs out, with the countdown that ran out.</summary>
public interface IOnTimeLimitAction
{
    void OnTimeExpired(ITimeManager timeManager);
}
