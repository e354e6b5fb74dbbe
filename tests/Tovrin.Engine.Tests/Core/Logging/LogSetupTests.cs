/*
 * Checks how a log setup decides which levels reach the terminal and the file, how the file rolls
 * over, and how a failure is laid out in each. The tests go through the static EngineLog, so each
 * one configures it first, and those that read a file close it before reading. Dispose puts the
 * default setup back. The formatter test alone bypasses the log and hands a Serilog event straight
 * to the formatter.
 */
using Serilog.Events;
using Serilog.Parsing;
using Tovrin.Engine.Logging;

namespace Tovrin.Engine.Tests.Core.Logging;

/// <summary>These set the process-wide log's destinations, so they run apart from the tests that listen to it.</summary>
[Collection(LogSetupCollection.Name)]
public sealed class LogSetupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty folder, and the count
    /// of rolled files sees no leftovers.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("delvora-log-").FullName;

    /// <summary>
    /// Each row holds the variable's value, then the terminal level and the file level expected
    /// from it. No value and "info" give the same pair, and the case of "debug" does not matter.
    /// </summary>
    public static TheoryData<string?, LogLevel, LogLevel> Levels => new()
    {
        { null, LogLevel.Warning, LogLevel.Info },
        { "info", LogLevel.Warning, LogLevel.Info },
        { "debug", LogLevel.Debug, LogLevel.Debug },
        { "DEBUG", LogLevel.Debug, LogLevel.Debug },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_terminal_shows_warnings_and_errors_and_the_variable_debug_shows_everything(string? variable, LogLevel terminal, LogLevel file)
    {
        var setup = LogSetup.InFolder(_folder, variable);

        Assert.Equal((terminal, file, Path.Combine(_folder, "delvora.log")), (setup.TerminalLevel, setup.FileLevel, setup.FilePath));
        EngineLog.Configure(setup);
        // A level counts as enabled when either destination takes it: with no variable, Info is on
        // through the file although the terminal starts at Warning.
        Assert.Equal([file <= LogLevel.Debug, true, true, true],
            new[] { LogLevel.Debug, LogLevel.Info, LogLevel.Warning, LogLevel.Error }.Select(EngineLog.IsEnabled));
    }

    [Fact]
    public void Without_a_file_the_terminal_alone_decides_and_silence_keeps_nothing()
    {
        EngineLog.Configure(LogSetup.Default);
        Assert.False(EngineLog.IsEnabled(LogLevel.Info));
        Assert.True(EngineLog.IsEnabled(LogLevel.Warning));

        EngineLog.Configure(LogSetup.Silent);
        Assert.False(EngineLog.IsEnabled(LogLevel.Error));
    }

    [Fact]
    public void The_file_keeps_information_and_up_and_rolls_over_at_its_size_keeping_three_files()
    {
        var setup = LogSetup.InFolder(_folder, null);
        Assert.Equal((10L * 1024 * 1024, 3), (setup.FileSizeLimit, LogSetup.FilesKept));

        EngineLog.Configure(setup with { FileSizeLimit = 4096 });
        EngineLog.Debug("Tichu", "Advising for player ID ai1 with current cards [b5]");
        // Each line is over 110 characters, so 200 of them make more than 22,000, enough to fill
        // at least five files of about 4096 bytes and force old ones out.
        for (var i = 0; i < 200; i++)
            EngineLog.Info("Tichu", "filler line " + i + new string('x', 100));
        EngineLog.Close();

        var files = Directory.GetFiles(_folder, "delvora*.log").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(3, files.Length);
        // A file rolls over once a line has taken it past the limit.
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 4096 + 200));
        Assert.Contains("filler line 199", File.ReadAllText(files[^1]), StringComparison.Ordinal);
        Assert.DoesNotContain(files, file => File.ReadAllText(file).Contains("Advising", StringComparison.Ordinal));
    }

    [Fact]
    public void The_file_has_every_line_of_a_failure_that_the_terminal_shows_as_one()
    {
        EngineLog.Configure(LogSetup.InFolder(_folder, null));
        var message = "A.B.Run:\n\t failed\nException : " + Thrown();
        EngineLog.Error("Tichu", message);
        EngineLog.Close();

        Assert.Contains(message, File.ReadAllText(Path.Combine(_folder, "delvora.log")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_terminal_line_is_one_line_without_the_stack()
    {
        var message = "A.B.Run:\n\t failed\nException : " + Thrown();
        var line = new StringWriter();

        new TerminalLineFormatter().Format(Event(LogEventLevel.Error, "Tichu", message), line);

        // Each run of line breaks, tabs and spaces becomes one space, and the stack frames after
        // the exception's message are dropped.
        Assert.Equal("ERROR Tichu: A.B.Run: failed Exception : System.InvalidOperationException: bad {0}" + Environment.NewLine, line.ToString());
    }

    public void Dispose()
    {
        // The log is pointed away from the folder before the folder is deleted, and later tests
        // get the default destinations back.
        EngineLog.Configure(LogSetup.Default);
        Directory.Delete(_folder, true);
    }

    private static Exception Thrown()
    {
        // An exception gets its stack trace only by being thrown, and the tests need those extra
        // lines. The braces in its message look like a Serilog placeholder and must come out
        // unchanged.
        try
        {
            throw new InvalidOperationException("bad {0}");
        }
        catch (InvalidOperationException error)
        {
            return error;
        }
    }

    /// <summary>
    /// The message goes in as a literal text token, so its braces are not parsed as a template. The
    /// tag travels as a property, under the name EngineLog uses.
    /// </summary>
    private static LogEvent Event(LogEventLevel level, string tag, string message) =>
        new(DateTimeOffset.Now, level, null, new MessageTemplate([new TextToken(message)]),
            [new LogEventProperty(EngineLog.TagProperty, new ScalarValue(tag))]);
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogSetupCollection
{
    public const string Name = "Log destinations";
}
