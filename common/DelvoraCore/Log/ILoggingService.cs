namespace Tovrin.DelvoraCore.Log;

public interface ILoggingService
{
    void Info(CallingMethod method, string text);

    void Trace(CallingMethod method, string text);

    void Warn(CallingMethod method, string text);

    void LogError(CallingMethod method, string text);

    /// <summary>Whether a line of this kind goes anywhere, so that no text is built for a line nobody keeps.</summary>
    bool IsEnabled(LogSeverity severity) => true;
}
