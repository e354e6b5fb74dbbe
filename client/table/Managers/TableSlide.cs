using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>A move of the table's cards in progress, which a newer one can bring to its end at once.</summary>
internal sealed class TableSlide(Action finish)
{
    private bool _done;

    public Routine? Routine { get; set; }

    public bool IsDone => _done;

    /// <summary>Ends the move where it would have ended, running its last step now rather than frames later.</summary>
    public void Finish()
    {
        if (_done)
            return;
        Routine?.Stop();
        Complete();
    }

    /// <summary>The routine's own end; a finished slide ignores it.</summary>
    public void Complete()
    {
        if (_done)
            return;
        _done = true;
        finish();
    }
}
