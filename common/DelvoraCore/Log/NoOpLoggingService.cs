/*
 * Drops every log line and reports each severity as disabled, so that callers asking IsEnabled
 * first can skip building the text; it is stateless and shared through Instance.
 */
namespace Tovrin.DelvoraCore.Log;

public sealed class NoOpLoggingService : ILoggingService
{
    public static readonly NoOpLoggingService Instance = new();

    private NoOpLoggingService()
    {
    }

    public void Info(CallingMethod method, string text)
    {
    }

    public void Trace(CallingMethod method, string text)
    {
    }

    public void Warn(CallingMethod method, string text)
    {
    }

    public void LogError(CallingMethod method, string text)
    {
    }

    public bool IsEnabled(LogSeverity severity) => false;
}
