using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;

namespace Tovrin.Engine.Logging;

/// <summary>
/// The process-wide tagged log. Its destinations are set in one place (<see cref="Configure"/>); a line below every
/// destination's level is dropped before it is made, so callers may ask <see cref="IsEnabled"/> before building text.
/// Tests listen with a <see cref="MemoryLogSink"/>.
/// </summary>
public static class EngineLog
{
    public const string TagProperty = "Tag";

    private static readonly Lock Gate = new();
    private static readonly ListenerSink Listeners = new();
    private static LogSetup _setup = LogSetup.Default;
    private static Logger _logger = _setup.CreateLogger(Listeners);
    private static volatile int _lowest = Lowest();

    /// <summary>Sends every later line to the setup's destinations; the file of the previous setup is closed.</summary>
    public static void Configure(LogSetup setup)
    {
        Logger previous;
        lock (Gate)
        {
            previous = _logger;
            _setup = setup;
            _logger = setup.CreateLogger(Listeners);
            _lowest = Lowest();
        }
        previous.Dispose();
    }

    /// <summary>Writes out what the file still holds and goes back to the terminal alone.</summary>
    public static void Close() => Configure(LogSetup.Default);

    public static bool IsEnabled(LogLevel level) => (int)level >= _lowest;

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            Listeners.Add(sink);
            _lowest = Lowest();
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            Listeners.Remove(sink);
            _lowest = Lowest();
        }
    }

    public static void Log(LogLevel level, string tag, string message)
    {
        if (!IsEnabled(level))
            return;
        // The text is the message as it stands, never a template to parse: braces in it are just braces.
        var template = new MessageTemplate([new TextToken(message)]);
        Volatile.Read(ref _logger).Write(new LogEvent(DateTimeOffset.Now, LogSetup.ToSerilog(level), null, template,
            [new LogEventProperty(TagProperty, new ScalarValue(tag))]));
    }

    public static void Debug(string tag, string message) => Log(LogLevel.Debug, tag, message);

    public static void Info(string tag, string message) => Log(LogLevel.Info, tag, message);

    public static void Warning(string tag, string message) => Log(LogLevel.Warning, tag, message);

    public static void Error(string tag, string message) => Log(LogLevel.Error, tag, message);

    /// The tag a line was logged with, or none for a line that came from elsewhere.
    internal static string? TagOf(LogEvent logEvent) =>
        logEvent.Properties.TryGetValue(TagProperty, out var value) && value is ScalarValue { Value: string tag } ? tag : null;

    // Listening tests see information and above whatever the destinations take.
    private static int Lowest()
    {
        var lowest = _setup.Lowest is { } level ? (int)level : int.MaxValue;
        return Listeners.Any ? Math.Min(lowest, (int)LogLevel.Info) : lowest;
    }

    private sealed class ListenerSink : ILogEventSink
    {
        private ILogSink[] _sinks = [];

        public bool Any => Volatile.Read(ref _sinks).Length > 0;

        public void Add(ILogSink sink) => _sinks = [.. _sinks, sink];

        public void Remove(ILogSink sink) => _sinks = _sinks.Where(s => s != sink).ToArray();

        public void Emit(LogEvent logEvent)
        {
            var sinks = Volatile.Read(ref _sinks);
            if (sinks.Length == 0)
                return;
            var entry = new LogEntry(LogSetup.FromSerilog(logEvent.Level), TagOf(logEvent) ?? "", logEvent.RenderMessage());
            foreach (var sink in sinks)
                sink.Write(entry);
        }
    }
}
