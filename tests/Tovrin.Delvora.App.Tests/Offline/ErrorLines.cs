using Tovrin.Delvora.Log;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>Keeps the client's error lines for the life of a test, passing every line on to the log it replaced.</summary>
public sealed class ErrorLines : ITaggedLog, IDisposable
{
    private readonly ITaggedLog _original = LogManager.TaggedLog;
    private readonly List<string> _errors = [];

    public ErrorLines() => LogManager.SetTaggedLog(this);

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_errors)
                return [.. _errors];
        }
    }

    public void Info(string tag, string message)
    {
    }

    public void Warning(string tag, string message) => _original.Warning(tag, message);

    public void Error(string tag, string message)
    {
        lock (_errors)
            _errors.Add(message);
        _original.Error(tag, message);
    }

    public void Dispose() => LogManager.SetTaggedLog(_original);
}
