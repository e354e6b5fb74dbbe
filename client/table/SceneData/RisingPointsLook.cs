/*
 * Drives the pop-up from a single clock: a consumed trigger sets it to zero and records the start
 * position, and later frames derive height and alpha from it until 1.4 seconds have passed.
 */
using System.Numerics;
using Tovrin.Engine.Animation;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>The points pop-up: each time its trigger is set, the text rises from where it was put and fades out.</summary>
public sealed class RisingPointsLook(string trigger) : AnimatorLook
{
    private const float Seconds = 1.4f;
    private const float Rise = TableLook.PointsRise;

    /// <summary>
    /// A full clock means at rest, so nothing moves before the first trigger.
    /// </summary>
    private float _elapsed = Seconds;
    private Vector2 _start;

    public override void Restart(Animator animator)
    {
        _elapsed = Seconds;
        Show(animator, 0f);
    }

    public override void Animate(Animator animator, float deltaTime)
    {
        var placement = animator.SceneObject.Placement;
        if (animator.ConsumeTrigger(trigger))
        {
            _elapsed = 0f;
            // Read when the trigger is consumed, so the object must be put in place before that
            // frame.
            _start = placement.WorldPosition;
        }
        else if (_elapsed >= Seconds)
            return;
        else
            _elapsed += deltaTime;
        var t = MathF.Min(_elapsed / Seconds, 1f);
        placement.WorldPosition = _start + new Vector2(0f, Rise * t);
        // Opaque up to t = 0.6, then a linear fade: t = 0.8 gives 0.5 and t = 1 gives 0.
        Show(animator, t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f);
    }

    private static void Show(Animator animator, float alpha)
    {
        if (animator.SceneObject.GetComponent<Label>() is { } label)
            label.Color = label.Color.WithAlpha(alpha);
    }
}
