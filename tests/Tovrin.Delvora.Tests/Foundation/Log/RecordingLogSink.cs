/*
 * Turns engine log entries into strings, cutting the level name to its first letter, under a lock
 * that LogCapture shares.
 */
using Tovrin.Engine.Logging;

namespace Tovrin.Delvora.Tests.Foundation.Log;

/// <summary>Keeps every line as "level tag message".</summary>
public sealed class RecordingLogSink : ILogSink
{
    public List<string> Lines { get; } = [];

    public void Write(LogEntry entry)
    {
        lock (Lines)
        {
            Lines.Add(entry.Level.ToString()[..1] + " " + entry.Tag + " " + entry.Message);
        }
    }
}
