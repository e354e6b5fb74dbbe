using Tovrin.Engine.Logging;

namespace Tovrin.Delvora.Tests.Foundation.Log;

/// <summary>Listens to the engine log for the life of a test.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly RecordingLogSink _log = new();

    public LogCapture() => EngineLog.AddSink(_log);

    public List<string> Lines
    {
        get
        {
            lock (_log.Lines)
                return [.. _log.Lines];
        }
    }

    public void Dispose() => EngineLog.RemoveSink(_log);
}
