using Tovrin.Engine.Timing;

namespace Tovrin.Engine.Tree;

/// A component with a lifecycle. Set-up runs once, the first time its object is live; start runs once, in the
/// update phase before its first update (for a behaviour made during a frame, in the next frame); update runs
/// every frame while live and enabled; destroyed runs once when it or its object is destroyed after set-up.
/// Routines started on it stop when its object stops being live or is destroyed.
public abstract class Behaviour : Component
{
    private List<Routine> _routines = [];
    private bool _live;
    private bool _setUp;
    private bool _started;

    public bool HasStarted => _started;

    public Routine StartRoutine(IEnumerable<Wait> steps) => StartRoutine(steps.GetEnumerator());

    /// Runs the steps at once up to their first yield, then resumes them frame by frame.
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (!_live)
            throw new InvalidOperationException($"Cannot start a routine on {this}: its object is not live.");
        var routine = new Routine(this, steps, Host.Time);
        _routines.RemoveAll(r => !r.IsRunning);
        _routines.Add(routine);
        routine.Advance(atEndOfFrame: false);
        Host.Routines.Add(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        foreach (var routine in _routines.ToArray())
            routine.Stop();
        _routines.Clear();
    }

    protected virtual void OnSetUp()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// The app is quitting: the window closed or the app asked to quit.
    protected virtual void OnQuit()
    {
    }

    internal void Quit() => OnQuit();

    internal void RunFrameUpdate()
    {
        if (!_started)
        {
            _started = true;
            OnStart();
        }
        if (IsActiveAndEnabled)
            OnUpdate();
    }

    internal override void LivenessChanged(bool live)
    {
        if (_live == live)
            return;
        _live = live;
        if (live)
        {
            if (!_setUp)
            {
                _setUp = true;
                OnSetUp();
            }
            if (Enabled && _live)
                OnEnabled();
            return;
        }
        StopAllRoutines();
        if (Enabled)
            OnDisabled();
    }

    internal override void EnabledChanged(bool enabled)
    {
        if (!_live)
            return;
        if (enabled)
            OnEnabled();
        else
            OnDisabled();
    }

    internal override void Destroyed()
    {
        StopAllRoutines();
        if (_setUp)
            OnDestroyed();
    }

    internal override void ResetCopiedState()
    {
        _routines = [];
        _live = false;
        _setUp = false;
        _started = false;
    }
}
