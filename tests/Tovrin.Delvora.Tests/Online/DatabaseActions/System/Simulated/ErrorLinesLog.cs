using System.Collections.Concurrent;
using Tovrin.Delvora.Log;

namespace Tovrin.Delvora.Tests.Online.DatabaseActions.System.Simulated;

/// <summary>Keeps only the error lines of the tagged log, from any thread.</summary>
public sealed class ErrorLinesLog : ITaggedLog
{
    public ConcurrentQueue<string> Errors { get; } = new();

    public void Info(string tag, string message)
    {
    }

    public void Warning(string tag, string message)
    {
    }

    public void Error(string tag, string message) => Errors.Enqueue(message);
}
