using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tovrin.Engine.Logging;

/// <summary>
/// Where the log goes: the terminal from one level up and, when a file is named, a file that rolls over at a size
/// and keeps the last few. An absent terminal level keeps the terminal quiet.
/// </summary>
public sealed record LogSetup(LogLevel? TerminalLevel, string? FilePath = null, LogLevel FileLevel = LogLevel.Info)
{
    /// <summary>"debug" shows every line, on the terminal too.</summary>
    public const string LevelVariable = "DELVORA_LOG";
    public const string FileName = "delvora.log";
    public const long DefaultFileSizeLimit = 10 * 1024 * 1024;
    public const int FilesKept = 3;

    private const string FileTemplate = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Tag:l}: {Message:l}{NewLine}{Exception}";

    /// <summary>Warnings and errors on the terminal, nothing written to disk: what tests and tools get.</summary>
    public static readonly LogSetup Default = new(LogLevel.Warning);

    public static readonly LogSetup Silent = new((LogLevel?)null);

    public long FileSizeLimit { get; init; } = DefaultFileSizeLimit;

    /// <summary>The app's log: a file in the folder, with the terminal's level from the environment.</summary>
    public static LogSetup InFolder(string folder) => InFolder(folder, Environment.GetEnvironmentVariable(LevelVariable));

    public static LogSetup InFolder(string folder, string? level)
    {
        var path = Path.Combine(folder, FileName);
        return string.Equals(level, "debug", StringComparison.OrdinalIgnoreCase)
            ? new LogSetup(LogLevel.Debug, path, LogLevel.Debug)
            : new LogSetup(LogLevel.Warning, path);
    }

    /// <summary>The lowest level any destination takes; below it no line is made at all.</summary>
    internal LogLevel? Lowest => (TerminalLevel, FilePath) switch
    {
        (null, null) => null,
        (null, _) => FileLevel,
        (var terminal, null) => terminal,
        (var terminal, _) => (LogLevel)Math.Min((int)terminal!.Value, (int)FileLevel),
    };

    internal Logger CreateLogger(ILogEventSink listeners)
    {
        var configuration = new LoggerConfiguration().MinimumLevel.Verbose().WriteTo.Sink(listeners);
        if (TerminalLevel is { } terminal)
            configuration.WriteTo.Console(new TerminalLineFormatter(), ToSerilog(terminal), standardErrorFromLevel: LogEventLevel.Warning);
        if (FilePath is not null)
            configuration.WriteTo.File(FilePath, ToSerilog(FileLevel), FileTemplate, fileSizeLimitBytes: FileSizeLimit,
                rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept);
        return configuration.CreateLogger();
    }

    internal static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };

    internal static LogLevel FromSerilog(LogEventLevel level) => level switch
    {
        <= LogEventLevel.Debug => LogLevel.Debug,
        LogEventLevel.Information => LogLevel.Info,
        LogEventLevel.Warning => LogLevel.Warning,
        _ => LogLevel.Error,
    };
}
