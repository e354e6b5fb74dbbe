namespace Tovrin.Engine.Timing;

/// Resumes the routines of a host, in the order they were started.
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public void Add(Routine routine)
    {
        if (routine.IsRunning)
            _routines.Add(routine);
    }

    /// Resumes every routine whose wait is over; routines started meanwhile wait for a later phase.
    public void Resume(bool atEndOfFrame)
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.IsDue(atEndOfFrame))
                routine.Advance(atEndOfFrame);
        }
        _routines.RemoveAll(r => !r.IsRunning);
    }
}
