using Serilog.Events;
using Serilog.Formatting;

namespace Tovrin.Engine.Logging;

/// <summary>
/// One line per entry on the terminal: level, tag and the message's lines joined. Stack frames are left to the file,
/// so that a failure reads as what failed, not as sixty lines of where.
/// </summary>
public sealed class TerminalLineFormatter : ITextFormatter
{
    public void Format(LogEvent logEvent, TextWriter output)
    {
        output.Write(LevelWord(logEvent.Level));
        output.Write(' ');
        if (EngineLog.TagOf(logEvent) is { } tag)
        {
            output.Write(tag);
            output.Write(": ");
        }
        output.Write(OneLine(logEvent.RenderMessage()));
        if (logEvent.Exception is { } error)
            output.Write(" (" + error.GetType().Name + ": " + OneLine(error.Message) + ")");
        output.WriteLine();
    }

    public static string OneLine(string message) =>
        string.Join(' ', message.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0 && !IsStackFrame(line)));

    private static bool IsStackFrame(string line) =>
        line.StartsWith("at ", StringComparison.Ordinal) || line.StartsWith("--- End of", StringComparison.Ordinal);

    private static string LevelWord(LogEventLevel level) => level switch
    {
        <= LogEventLevel.Debug => "DEBUG",
        LogEventLevel.Information => "INFO",
        LogEventLevel.Warning => "WARN",
        _ => "ERROR",
    };
}
