namespace Tovrin.Engine.Timing;

/// The clock of the scene: advanced once per frame by the frame loop, in 32-bit floats as the per-frame steps count.
public sealed class FrameTime
{
    private double _time;
    private double _unscaledTime;

    /// Multiplies the real step into scene time; 0 pauses waits on seconds.
    public float TimeScale { get; set; } = 1f;

    /// Scene seconds of the current frame.
    public float DeltaTime { get; private set; }

    /// Real seconds of the current frame, ignoring TimeScale.
    public float UnscaledDeltaTime { get; private set; }

    /// Scene seconds since the host started; summed in double so hours of play keep millisecond steps.
    public float Time => (float)_time;

    public float UnscaledTime => (float)_unscaledTime;

    /// Frames begun since the host started; the first frame is 1.
    public long FrameCount { get; private set; }

    internal void Advance(float realSeconds)
    {
        if (realSeconds < 0f || float.IsNaN(realSeconds))
            throw new ArgumentOutOfRangeException(nameof(realSeconds), realSeconds, "A frame cannot last a negative time.");
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * TimeScale;
        _time += DeltaTime;
        _unscaledTime += realSeconds;
        FrameCount++;
    }
}
