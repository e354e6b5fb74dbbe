namespace Tovrin.DelvoraCore.Log;

public interface ILoggingService
{
    void Info(CallingMethod method, string text);

    void Trace(CallingMethod method, string text);

    void Warn(CallingMethod method, string text);

    void LogError(CallingMethod method, string text);
}
