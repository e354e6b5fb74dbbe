using System.Diagnostics;

namespace Tovrin.Engine.Timing;

/// One frame's start and end on the machine's monotonic clock (Stopwatch ticks): how long the frame really took,
/// whatever step the frame loop gave the scene clock.
public readonly record struct FrameStamp(long Frame, long Started, long Ended)
{
    public TimeSpan Duration => Stopwatch.GetElapsedTime(Started, Ended);
}
