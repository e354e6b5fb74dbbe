/*
 * Holds a toast on screen, slides it away and reports back. Go only records the callback and a
 * request; the next update starts the routine, once however often Go is called.
 */
using System.Numerics;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.UI;

/// <summary>Keeps a toast up for three seconds, then slides it below the screen over about 100 frames and removes it.</summary>
public sealed class ToastBehaviour : Behaviour
{
    public const float ShownSeconds = 3f;
    public const float StepPerFrame = 0.01f;

    private static readonly Vector2 End = new(0f, -200f);

    private Action? _finish;
    private bool _startRequested;
    private bool _started;

    public void Go(Action finish)
    {
        _finish = finish;
        _startRequested = true;
    }

    protected override void OnUpdate()
    {
        if (!_startRequested || _started)
            return;
        _started = true;
        StartRoutine(Slide());
    }

    private IEnumerable<Wait> Slide()
    {
        yield return Wait.Seconds(ShownSeconds);
        var start = Placement.AnchoredPosition;
        var u = StepPerFrame;
        while (true)
        {
            // From y = 50, u = 0.5 gives -75. The last step takes u past 1, and the clamp makes it
            // land exactly on End.
            Placement.AnchoredPosition = Vector2.Lerp(start, End, Math.Clamp(u, 0f, 1f));
            yield return Wait.NextFrame;
            if (u > 1f)
                break;
            u += StepPerFrame;
        }

        // ToastManager's callback lets the next toast through here.
        _finish?.Invoke();
        SceneObject.Destroy();
    }
}
