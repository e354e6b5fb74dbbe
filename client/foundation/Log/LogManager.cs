using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Log;

/// <summary>The client's log facade: every line names the method that writes it and goes to the tagged log.</summary>
public static class LogManager
{
    public const string Tag = "Tichu";

    /// <summary>The tag of the line that names a method alone, so that those lines can be filtered apart.</summary>
    public const string MethodOnlyTag = "Delvora";

    public static readonly LogService LoggingService = new();

    private static volatile ITaggedLog _taggedLog = EngineTaggedLog.Instance;

    public static ITaggedLog TaggedLog => _taggedLog;

    public static void SetTaggedLog(ITaggedLog taggedLog) => _taggedLog = taggedLog;

    public static string GetFullName(CallingMethod? method) =>
        method is null ? "." : method.DeclaringTypeName + "." + method.Name;

    public static void Log(CallingMethod? method, string text) => _taggedLog.Info(Tag, WithMethod(method, text));

    public static void Info(CallingMethod? method, string text) => Log(method, text);

    public static void Info(CallingMethod? method) => _taggedLog.Info(Tag, GetFullName(method) + ":\n Entered");

    public static void Log(CallingMethod? method) => _taggedLog.Info(MethodOnlyTag, GetFullName(method));

    public static void Log(CallingMethod? method, int number) =>
        Log(method, number.ToString(CultureInfo.InvariantCulture));

    public static void Log(CallingMethod? method, IEnumerable<int> numbers)
    {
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

    public static void LogWarning(string text) => _taggedLog.Warning(Tag, text);

    public static void LogWarning(CallingMethod? method, string text) => _taggedLog.Warning(Tag, WithMethod(method, text));

    public static void LogError(CallingMethod? method, string text) => _taggedLog.Error(Tag, WithMethod(method, text));

    public static void LogError(CallingMethod? method, string text, Exception error) =>
        _taggedLog.Error(Tag, GetFullName(method) + ":\n\t " + text + "\nException : " + error);

    public static void LogCards(CallingMethod? method, IEnumerable<ICard> cards)
    {
        Log(method, "Printing cards");
        foreach (var card in cards)
        {
            Log(method, "\t" + card);
        }
    }

    private static string WithMethod(CallingMethod? method, string text) => GetFullName(method) + ":\n " + text;

    /// <summary>The bridge that sends the core's log lines into the same tagged log; core traces become information.</summary>
    public sealed class LogService : ILoggingService
    {
        public void Info(CallingMethod method, string text) => Log(method, text);

        public void Trace(CallingMethod method, string text) => Log(method, text);

        public void Warn(CallingMethod method, string text) => LogWarning(method, text);

        public void LogError(CallingMethod method, string text) => LogManager.LogError(method, text);
    }
}
