/*
 * Carries one log line to the sinks; ToString supplies its printed form.
 */
namespace Tovrin.Engine.Logging;

public sealed record LogEntry(LogLevel Level, string Tag, string Message)
{
    public override string ToString() => $"[{Level}] {Tag}: {Message}";
}
