using Tovrin.Delvora.Models;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>The ring around a seat's picture pulses while the seat's flag "Current" is set, and is gone otherwise.</summary>
public sealed class TurnGlow : Behaviour
{
    private const float PulsesPerSecond = 1.2f;

    private float _phase;

    protected override void OnUpdate()
    {
        if (SceneObject.GetComponent<Image>() is not { } ring || SceneObject.GetComponent<FlagAnimator>() is not { } flags)
            return;
        if (!flags.GetBool(OtherGamePlayer.CurrentFlag))
        {
            _phase = 0f;
            ring.Color = ring.Color.WithAlpha(0f);
            return;
        }
        _phase = (_phase + Host.Time.DeltaTime * PulsesPerSecond) % 1f;
        ring.Color = ring.Color.WithAlpha(0.55f + 0.45f * MathF.Cos(_phase * 2f * MathF.PI));
    }
}
