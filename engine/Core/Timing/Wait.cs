namespace Tovrin.Engine.Timing;

/// What a routine yields to say when it wants to go on.
public sealed class Wait
{
    private Wait(WaitKind kind, double duration = 0, Func<bool>? condition = null)
    {
        Kind = kind;
        Duration = duration;
        Condition = condition;
    }

    /// Go on in the routine phase of the next frame.
    public static readonly Wait NextFrame = new(WaitKind.NextFrame);

    /// Go on after drawing, in this frame when yielded before, else in the next.
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame);

    /// Go on once this many seconds of scene time have passed in later frames.
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// Go on in the first later frame in which the condition holds.
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// Go on once the other routine has ended.
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal Func<bool>? Condition { get; }
}
