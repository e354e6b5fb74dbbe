using System.Collections.Concurrent;
using Tovrin.Engine.Logging;

namespace Tovrin.Delvora.Tests.Online.DatabaseActions.System.Simulated;

/// <summary>Keeps only the error lines of the tagged log, from any thread.</summary>
public sealed class ErrorLinesLog : ILogSink
{
    public ConcurrentQueue<string> Errors { get; } = new();

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Enqueue(entry.Message);
    }
}
