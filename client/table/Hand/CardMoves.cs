using System.Numerics;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Hand;

/// <summary>
/// The frame-stepped moves of a card in its parent: a step per frame until the progress reaches 1, then one more
/// frame. The progress is summed in single precision, so ten steps of speed 10 reach exactly 1. A card destroyed on
/// the way ends its move quietly.
/// </summary>
public static class CardMoves
{
    public const float StepPerSpeed = 0.01f;

    /// <summary>The fixed step of the one-axis moves: speed 10 in single precision.</summary>
    public const float AxisStep = 0.099999994f;

    public static IEnumerable<Wait> CardClickAnimation(SceneObject obj, Vector2 startPos, Vector2 endPos, float speed)
    {
        var step = speed * StepPerSpeed;
        // A card of the hand, drawn larger, that goes to the table shrinks to the table's size on its way.
        var startScale = obj.Placement.LocalScale;
        var t = 0f;
        do
        {
            if (obj.IsDestroyed)
                yield break;
            t += step;
            var weight = Math.Clamp(t, 0f, 1f);
            obj.Placement.LocalPosition = Vector2.Lerp(startPos, endPos, weight);
            if (startScale != Vector3.One)
                obj.Placement.LocalScale = Vector3.Lerp(startScale, Vector3.One, weight);
            yield return Wait.NextFrame;
        }
        while (t < 1f);
    }

    /// <summary>Moves the card's height only; the x is read afresh every step, so a move along x may run beside it.</summary>
    public static IEnumerable<Wait> CardClickAnimationOnYOnly(SceneObject obj, float y) =>
        AlongOneAxis(obj, y, static position => position.Y, static (position, value) => new Vector2(position.X, value));

    public static IEnumerable<Wait> CardClickAnimationOnXOnly(SceneObject obj, float x) =>
        AlongOneAxis(obj, x, static position => position.X, static (position, value) => new Vector2(value, position.Y));

    /// <summary>
    /// Runs a move on the card's own behaviour, so that it ends with the card; a card that is not live (in a hidden
    /// hand) cannot run routines and takes every step at once.
    /// </summary>
    public static void Start(SceneObject card, IEnumerable<Wait> move)
    {
        if (card.GetComponent<Behaviour>() is { IsActiveAndEnabled: true } host)
        {
            host.StartRoutine(move);
            return;
        }

        foreach (var _ in move)
        {
        }
    }

    private static IEnumerable<Wait> AlongOneAxis(SceneObject obj, float target, Func<Vector2, float> along, Func<Vector2, float, Vector2> with)
    {
        var start = along(obj.Placement.LocalPosition);
        var t = 0f;
        do
        {
            if (obj.IsDestroyed)
                yield break;
            t += AxisStep;
            var weight = Math.Clamp(t, 0f, 1f);
            obj.Placement.LocalPosition = with(obj.Placement.LocalPosition, start + (target - start) * weight);
            yield return Wait.NextFrame;
        }
        while (t < 1f);
    }
}
