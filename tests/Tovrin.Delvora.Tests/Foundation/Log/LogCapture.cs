using Tovrin.Delvora.Log;

namespace Tovrin.Delvora.Tests.Foundation.Log;

/// <summary>Sends the client's log lines to a recording for the life of a test, then puts the old log back.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly ITaggedLog _original = LogManager.TaggedLog;
    private readonly RecordingTaggedLog _log = new();

    public LogCapture() => LogManager.SetTaggedLog(_log);

    public List<string> Lines => _log.Lines;

    public void Dispose() => LogManager.SetTaggedLog(_original);
}
