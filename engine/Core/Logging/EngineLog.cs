namespace Tovrin.Engine.Logging;

/// The process-wide tagged log. Starts with a console sink; tests add a <see cref="MemoryLogSink"/>.
public static class EngineLog
{
    private static readonly object Gate = new();
    private static ILogSink[] _sinks = [new ConsoleLogSink()];

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
            _sinks = [.. _sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
            _sinks = _sinks.Where(s => s != sink).ToArray();
    }

    public static void Log(LogLevel level, string tag, string message)
    {
        var entry = new LogEntry(level, tag, message);
        foreach (var sink in Volatile.Read(ref _sinks))
            sink.Write(entry);
    }

    public static void Info(string tag, string message) => Log(LogLevel.Info, tag, message);

    public static void Warning(string tag, string message) => Log(LogLevel.Warning, tag, message);

    public static void Error(string tag, string message) => Log(LogLevel.Error, tag, message);
}
