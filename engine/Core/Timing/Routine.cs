using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Timing;

/// A sequence of steps spread over frames, hosted by a behaviour: it stops when the host is destroyed or its
/// object stops being live, and can be stopped by its handle.
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly FrameTime _time;
    private Wait _wait = Wait.NextFrame;
    private long _yieldFrame;
    private bool _yieldedAtEndOfFrame;
    private double _waited;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps, FrameTime time)
    {
        Owner = owner;
        _steps = steps;
        _time = time;
    }

    /// The behaviour the routine runs on.
    public Behaviour Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _steps.Dispose();
    }

    /// Runs the steps up to the next yield; false once the routine has ended.
    internal void Advance(bool atEndOfFrame)
    {
        bool more;
        try
        {
            more = _steps.MoveNext();
        }
        catch (Exception error)
        {
            Stop();
            Owner.Host.ReportError(error, "routine of " + Owner);
            return;
        }
        if (!more)
        {
            Stop();
            return;
        }
        _wait = _steps.Current ?? Wait.NextFrame;
        _yieldFrame = _time.FrameCount;
        _yieldedAtEndOfFrame = atEndOfFrame;
        _waited = 0;
    }

    internal bool IsDue(bool atEndOfFrame)
    {
        var laterFrame = _time.FrameCount > _yieldFrame;
        return _wait.Kind switch
        {
            WaitKind.EndOfFrame => atEndOfFrame && (laterFrame || !_yieldedAtEndOfFrame),
            _ when atEndOfFrame || !laterFrame => false,
            WaitKind.NextFrame => true,
            WaitKind.Seconds => (_waited += _time.DeltaTime) >= _wait.Duration,
            WaitKind.Until => _wait.Condition!(),
            _ => false,
        };
    }
}
