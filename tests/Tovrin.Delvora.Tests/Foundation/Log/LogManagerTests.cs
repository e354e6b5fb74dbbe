/*
 * Checks the exact line that LogManager calls leave in the engine log. A test passes its call as a
 * delegate to Capture, which listens while the delegate runs and returns the lines as "level tag
 * message". Tests that go through the core Logger first install LogManager.LoggingService as its
 * default service and put the old one back in a finally block. Both the service and the engine log
 * set-up are static, so a change left behind would reach later tests.
 */
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Logging;

namespace Tovrin.Delvora.Tests.Foundation.Log;

[Collection(GlobalLogCollection.Name)]
public class LogManagerTests
{
    private static readonly CallingMethod Run = new("A.B", "Run", "Void Run()");

    /// <summary>
    /// The list is copied before the using scope detaches the sink, so the result holds just what
    /// was logged up to that point.
    /// </summary>
    private static List<string> Capture(Action write)
    {
        using var log = new LogCapture();
        write();
        return log.Lines;
    }

    /// <summary>
    /// Rows hold delegates, so nothing is logged until Capture runs them. A null method still gives
    /// the heading ".:", with both names blank. Numbers in a sequence each get a leading
    /// underscore, so 3 and 5 become "_3_5" and an empty array adds nothing after the heading.
    /// </summary>
    public static TheoryData<Action, string> Lines => new()
    {
        { () => LogManager.Log(Run, "x"), "I Tichu A.B.Run:\n x" },
        { () => LogManager.Info(Run), "I Tichu A.B.Run:\n Entered" },
        { () => LogManager.Log(Run), "I Delvora A.B.Run" },
        { () => LogManager.Log(null, "x"), "I Tichu .:\n x" },
        { () => LogManager.Log(Run, -12), "I Tichu A.B.Run:\n -12" },
        { () => LogManager.Log(Run, new[] { 3, 5 }), "I Tichu A.B.Run:\n _3_5" },
        { () => LogManager.Log(Run, Array.Empty<int>()), "I Tichu A.B.Run:\n " },
        { () => LogManager.Log(Run, Failing()), "I Tichu A.B.Run:\n toLog error : broken" },
        { () => LogManager.LogWarning("w"), "W Tichu w" },
        { () => LogManager.LogWarning(Run, "w"), "W Tichu A.B.Run:\n w" },
        { () => LogManager.LogError(Run, "e"), "E Tichu A.B.Run:\n e" },
        { () => LogManager.LogCards(Run, []), "I Tichu A.B.Run:\n Printing cards" },
        { () => LogManager.LoggingService.Warn(Run, "w"), "W Tichu A.B.Run:\n w" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_operation_writes_one_line_with_its_level_tag_and_form(Action write, string line) =>
        Assert.Equal([line], Capture(write));

    public static TheoryData<Action> DebugLines => new()
    {
        () => LogManager.Debug(Run, "t"),
        () => LogManager.LoggingService.Trace(Run, "t"),
        () => LogManager.DebugLoggingService.Info(Run, "t"),
        () => Logger.Trace(Run, "t"),
    };

    /// <summary>
    /// The same delegate runs twice: first under the default set-up, where no line may appear, then
    /// with debug on, where one "D" line must. The Logger.Trace row reaches the tagged log only
    /// through the service installed at the start.
    /// </summary>
    [Theory]
    [MemberData(nameof(DebugLines))]
    public void Core_traces_and_the_computer_players_lines_are_kept_only_with_debug_on(Action write)
    {
        var original = Logger.DefaultLoggingService;
        Logger.SetLoggingService(LogManager.LoggingService);
        var folder = Directory.CreateTempSubdirectory("delvora-log-").FullName;
        try
        {
            Assert.Empty(Capture(write));
            EngineLog.Configure(LogSetup.InFolder(folder, "debug"));
            Assert.Equal(["D Tichu A.B.Run:\n t"], Capture(write));
        }
        finally
        {
            // The default set-up returns before the delete, so the engine log is no longer
            // configured with a folder that is about to vanish.
            EngineLog.Configure(LogSetup.Default);
            Logger.SetLoggingService(original);
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_debug_line_that_is_not_kept_is_never_put_together()
    {
        var probe = new FormattingProbe();

        // An ordinary string argument would be built before the call and raise Formatted to 1. A
        // count of 0 shows that the level is checked before the text is put together.
        var lines = Capture(() => LogManager.Debug(Run, $"cards {probe}"));

        Assert.Empty(lines);
        Assert.Equal(0, probe.Formatted);
        Assert.False(LogManager.DebugLoggingService.IsEnabled(LogSeverity.Info));
        Assert.False(LogManager.LoggingService.IsEnabled(LogSeverity.Trace));
    }

    [Fact]
    public void An_expected_failure_is_one_warning_line_with_its_root_cause()
    {
        // The cause sits two levels down. The line must show "Connection refused" and leave out
        // the "outer" message between them.
        var error = new AggregateException(new InvalidOperationException("outer", new IOException("Connection refused")));

        Assert.Equal(["W Tichu A.B.Run:\n No answer: Connection refused"], Capture(() => LogManager.LogFailure(Run, "No answer", error)));
    }

    [Fact]
    public void An_error_with_an_exception_carries_the_text_and_the_exception_in_full()
    {
        var error = new InvalidOperationException("bad");

        var line = Assert.Single(Capture(() => LogManager.LogError(Run, "failed", error)));

        // With an exception the heading is followed by a tab, and the exception's full text comes
        // after the message in the same entry, so Assert.Single still holds.
        Assert.Equal("E Tichu A.B.Run:\n\t failed\nException : " + error, line);
    }

    [Fact]
    public void Cards_are_written_one_line_each_after_the_heading()
    {
        var cards = new List<ICard> { Card.CardFactory.Create(2, CardColor.Blue), Card.CardFactory.Dragon() };

        var lines = Capture(() => LogManager.LogCards(Run, cards));

        // Two cards give three entries, each with its own heading; the Lines data shows that an
        // empty list still writes the first.
        Assert.Equal(["I Tichu A.B.Run:\n Printing cards", "I Tichu A.B.Run:\n \t" + cards[0], "I Tichu A.B.Run:\n \t" + cards[1]], lines);
    }

    [Fact]
    public void A_core_error_after_the_bridge_is_installed_reaches_the_tagged_log_at_error_level()
    {
        var original = Logger.DefaultLoggingService;
        Logger.SetLoggingService(LogManager.LoggingService);
        try
        {
            Assert.Equal(["E Tichu A.B.Run:\n core"], Capture(() => Logger.Error(Run, "core")));
        }
        finally
        {
            Logger.SetLoggingService(original);
        }
    }

    private sealed class FormattingProbe
    {
        public int Formatted { get; private set; }

        public override string ToString()
        {
            Formatted++;
            return "b5";
        }
    }

    /// <summary>
    /// Iterator code runs when the sequence is enumerated, so the exception arises inside
    /// LogManager and not while the argument is made. The 1 already yielded is dropped from the
    /// logged text.
    /// </summary>
    private static IEnumerable<int> Failing()
    {
        yield return 1;
        throw new InvalidOperationException("broken");
    }
}
