namespace Tovrin.DelvoraCore.Log;

/// <summary>The core's logging facade for code that has no service of its own; the client replaces the service at start.</summary>
public static class Logger
{
    private static volatile ILoggingService _defaultLoggingService = ConsoleLoggingService.Instance;

    public static ILoggingService DefaultLoggingService => _defaultLoggingService;

    public static void SetLoggingService(ILoggingService service) => _defaultLoggingService = service;

    public static bool IsEnabled(LogSeverity severity) => _defaultLoggingService.IsEnabled(severity);

    public static void Trace(CallingMethod method, string text) => _defaultLoggingService.Trace(method, text);

    public static void Info(CallingMethod method, string text) => _defaultLoggingService.Info(method, text);

    public static void Warn(CallingMethod method, string text) => _defaultLoggingService.Warn(method, text);

    public static void Error(CallingMethod method, string text) => _defaultLoggingService.LogError(method, text);
}
