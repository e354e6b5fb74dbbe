/*
 * Selects the test Routine.IsDue applies; only EndOfFrame can pass at end of frame.
 */
namespace Tovrin.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    Until,
}
