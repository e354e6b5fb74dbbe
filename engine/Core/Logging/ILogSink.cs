namespace Tovrin.Engine.Logging;

/// Receives every log entry; called from any thread, so implementations guard their own state.
public interface ILogSink
{
    void Write(LogEntry entry);
}
