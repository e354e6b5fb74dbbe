/*
 * Restarts a clock whenever the object is enabled and derives scale and opacity from the elapsed
 * time alone on each update, so hiding and showing the object replays the effect.
 */
using System.Numerics;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>The explosion: every activation starts it over, its sound from the beginning and a flash that grows and fades.</summary>
public sealed class BurstLook : Behaviour
{
    private const float GrowSeconds = 0.45f;
    private const float FadeSeconds = 1.6f;

    private float _elapsed;

    protected override void OnEnabled()
    {
        _elapsed = 0f;
        Show();
        SceneObject.GetComponent<SoundSource>()?.Play();
    }

    protected override void OnUpdate()
    {
        _elapsed += Host.Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        var grow = MathF.Min(_elapsed / GrowSeconds, 1f);
        SceneObject.Placement.LocalScale = new Vector3(0.3f + 0.9f * grow, 0.3f + 0.9f * grow, 1f);
        // Opacity is clamped to 1 until 0.45 s and reaches 0 at 2.05 s; at 1.25 s it is 1 - 0.8 /
        // 1.6 = 0.5.
        if (SceneObject.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = Math.Clamp(1f - (_elapsed - GrowSeconds) / FadeSeconds, 0f, 1f);
    }
}
