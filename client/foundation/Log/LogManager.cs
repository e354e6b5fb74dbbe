using System.Globalization;
using System.Runtime.CompilerServices;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Logging;

namespace Tovrin.Delvora.Log;

/// <summary>
/// The client's log facade: every line names the method that writes it and goes to the engine's tagged log. A line
/// whose level the log does not keep is never put together.
/// </summary>
public static class LogManager
{
    public const string Tag = "Tichu";

    /// <summary>The tag of the line that names a method alone, so that those lines can be filtered apart.</summary>
    public const string MethodOnlyTag = "Delvora";

    public static readonly LogService LoggingService = new(LogLevel.Info);

    /// <summary>
    /// The bridge for what only a developer should read: the computer players' models and the offline table, whose
    /// lines show every hand.
    /// </summary>
    public static readonly LogService DebugLoggingService = new(LogLevel.Debug);

    public static string GetFullName(CallingMethod? method) =>
        method is null ? "." : method.DeclaringTypeName + "." + method.Name;

    public static void Log(CallingMethod? method, string text) => Write(LogLevel.Info, method, text);

    public static void Info(CallingMethod? method, string text) => Log(method, text);

    public static void Info(CallingMethod? method)
    {
        if (EngineLog.IsEnabled(LogLevel.Info))
            EngineLog.Info(Tag, GetFullName(method) + ":\n Entered");
    }

    public static void Log(CallingMethod? method)
    {
        if (EngineLog.IsEnabled(LogLevel.Info))
            EngineLog.Info(MethodOnlyTag, GetFullName(method));
    }

    public static void Log(CallingMethod? method, int number)
    {
        if (EngineLog.IsEnabled(LogLevel.Info))
            Log(method, number.ToString(CultureInfo.InvariantCulture));
    }

    public static void Log(CallingMethod? method, IEnumerable<int> numbers)
    {
        if (!EngineLog.IsEnabled(LogLevel.Info))
            return;
        string text;
        try
        {
            text = string.Concat(numbers.Select(number => "_" + number.ToString(CultureInfo.InvariantCulture)));
        }
        catch (Exception e)
        {
            text = "toLog error : " + e.Message;
        }

        Log(method, text);
    }

    public static void Debug(CallingMethod? method, string text) => Write(LogLevel.Debug, method, text);

    /// <summary>The text's parts are not even formatted unless debug lines are kept.</summary>
    public static void Debug(CallingMethod? method, ref DebugText text)
    {
        if (text.Enabled)
            Write(LogLevel.Debug, method, text.ToStringAndClear());
    }

    public static void LogWarning(string text) => EngineLog.Warning(Tag, text);

    public static void LogWarning(CallingMethod? method, string text) => Write(LogLevel.Warning, method, text);

    public static void LogError(CallingMethod? method, string text) => Write(LogLevel.Error, method, text);

    public static void LogError(CallingMethod? method, string text, Exception error) =>
        EngineLog.Error(Tag, GetFullName(method) + ":\n\t " + text + "\nException : " + error);

    /// <summary>
    /// A failure the app expects and copes with (no network, a refused sign-in): one warning line with what went wrong
    /// at the root, since its stack would say nothing a reader needs.
    /// </summary>
    public static void LogFailure(CallingMethod? method, string text, Exception error)
    {
        var cause = error;
        while (cause.InnerException is { } inner)
            cause = inner;
        LogWarning(method, text + ": " + cause.Message);
    }

    public static void LogCards(CallingMethod? method, IEnumerable<ICard> cards)
    {
        if (!EngineLog.IsEnabled(LogLevel.Info))
            return;
        Log(method, "Printing cards");
        foreach (var card in cards)
        {
            Log(method, "\t" + card);
        }
    }

    private static void Write(LogLevel level, CallingMethod? method, string text)
    {
        if (EngineLog.IsEnabled(level))
            EngineLog.Log(level, Tag, GetFullName(method) + ":\n " + text);
    }

    /// <summary>
    /// The bridge that sends the core's log lines into the same tagged log: information at the bridge's level,
    /// traces at debug level.
    /// </summary>
    public sealed class LogService(LogLevel infoLevel) : ILoggingService
    {
        public void Info(CallingMethod method, string text) => Write(infoLevel, method, text);

        public void Trace(CallingMethod method, string text) => Write(LogLevel.Debug, method, text);

        public void Warn(CallingMethod method, string text) => LogWarning(method, text);

        public void LogError(CallingMethod method, string text) => LogManager.LogError(method, text);

        public bool IsEnabled(LogSeverity severity) => EngineLog.IsEnabled(severity switch
        {
            LogSeverity.Info => infoLevel,
            LogSeverity.Trace => LogLevel.Debug,
            LogSeverity.Warn => LogLevel.Warning,
            _ => LogLevel.Error,
        });
    }

    [InterpolatedStringHandler]
    public ref struct DebugText
    {
        private DefaultInterpolatedStringHandler _text;

        public DebugText(int literalLength, int formattedCount, out bool enabled)
        {
            Enabled = enabled = EngineLog.IsEnabled(LogLevel.Debug);
            _text = enabled ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
        }

        public bool Enabled { get; }

        public void AppendLiteral(string literal) => _text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

        public string ToStringAndClear() => _text.ToStringAndClear();
    }
}
