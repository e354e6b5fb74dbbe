/*
 * Sends log lines to the console, errors to standard error and the rest to standard output, each
 * as a severity word followed by LogFormat's text. It holds no state, so one Instance is shared,
 * and the interface's default IsEnabled applies, which answers true for every severity.
 */
namespace Tovrin.DelvoraCore.Log;

/// <summary>Writes each line with one write call, so lines of different threads never mix.</summary>
public sealed class ConsoleLoggingService : ILoggingService
{
    public static readonly ConsoleLoggingService Instance = new();

    private ConsoleLoggingService()
    {
    }

    public void Info(CallingMethod method, string text) => Console.Out.WriteLine("INFO " + LogFormat.ThreadTimeFormat(method, text));

    public void Trace(CallingMethod method, string text) => Console.Out.WriteLine("TRACE " + LogFormat.ThreadTimeFormat(method, text));

    public void Warn(CallingMethod method, string text) => Console.Out.WriteLine("WARN " + LogFormat.ThreadTimeFormat(method, text));

    public void LogError(CallingMethod method, string text) => Console.Error.WriteLine("ERROR " + LogFormat.ThreadTimeFormat(method, text));
}
