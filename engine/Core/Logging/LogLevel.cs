/*
 * Ranks log severities in ascending order; LogSetup.Lowest compares their numeric values.
 */
namespace Tovrin.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
