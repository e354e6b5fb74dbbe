namespace Tovrin.DelvoraCore.Log;

/// <summary>The four kinds of line a logging service takes, in the order of its operations.</summary>
public enum LogSeverity
{
    Info,
    Trace,
    Warn,
    Error,
}
