/*
 * Checks the path of a log call from the Logger facade to the service behind it, and the text that
 * LogFormat and CallingMethod contribute to a line. Logger's service, the console writers and the
 * current culture are ambient state, so each test that replaces one saves it first and puts it
 * back in a finally block. Skipping the restore would send later output to a discarded writer or
 * recorder.
 */
using System.Globalization;
using System.Reflection;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Common.Tests.DelvoraCore.Log;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which keeps another member
/// from swapping the logger or console halfway through a test here.
/// </summary>
[Collection(GlobalStateCollection.Name)]
public class LoggingTests
{
    /// <summary>
    /// Evaluated in a static field initialiser, so the method captured is the type's static
    /// constructor and not a test. Assertions therefore compare with Method.Signature instead of a
    /// literal name.
    /// </summary>
    private static readonly CallingMethod Method = CallingMethod.From(MethodBase.GetCurrentMethod()!);

    private sealed class RecordingService : ILoggingService
    {
        /// <summary>
        /// Entries begin with the name of the interface method that was reached, which lets a test
        /// see that Logger.Error arrives as LogError.
        /// </summary>
        public readonly List<string> Calls = [];

        public void Info(CallingMethod method, string text) => Calls.Add("Info " + text);

        public void Trace(CallingMethod method, string text) => Calls.Add("Trace " + text);

        public void Warn(CallingMethod method, string text) => Calls.Add("Warn " + text);

        public void LogError(CallingMethod method, string text) => Calls.Add("LogError " + text);
    }

    [Fact]
    public void The_console_service_writes_levels_to_standard_output_and_errors_to_standard_error()
    {
        var (output, error) = (Console.Out, Console.Error);
        var (capturedOut, capturedError) = (new StringWriter(), new StringWriter());
        try
        {
            Console.SetOut(capturedOut);
            Console.SetError(capturedError);

            Logger.Info(Method, "hello");
            ConsoleLoggingService.Instance.Trace(Method, "t");
            ConsoleLoggingService.Instance.Warn(Method, "w");
            Logger.Error(Method, "bad");
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }

        var lines = capturedOut.ToString();
        Assert.StartsWith("INFO Thread#", lines);
        Assert.Contains(": \n\thello", lines);
        Assert.Contains("TRACE Thread#", lines);
        Assert.Contains("WARN Thread#", lines);
        Assert.StartsWith("ERROR Thread#", capturedError.ToString());
        // The break after the colon is a plain \n on every platform, while the end of the line
        // follows the platform's own line ending.
        Assert.EndsWith(": \n\tbad" + Environment.NewLine, capturedError.ToString());
    }

    [Fact]
    public void The_facade_reaches_the_service_it_was_given()
    {
        var recording = new RecordingService();
        var original = Logger.DefaultLoggingService;
        try
        {
            Logger.SetLoggingService(recording);
            Logger.Trace(Method, "a");
            Logger.Info(Method, "b");
            Logger.Warn(Method, "c");
            Logger.Error(Method, "d");
        }
        finally
        {
            Logger.SetLoggingService(original);
        }

        Assert.Equal(["Trace a", "Info b", "Warn c", "LogError d"], recording.Calls);
        // Holds only while other tests put the console service back after replacing it, so this
        // also catches a forgotten restore.
        Assert.Same(ConsoleLoggingService.Instance, original);
    }

    [Fact]
    public void Outside_a_task_the_task_number_is_empty_and_the_time_is_on_the_twelve_hour_clock()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("el-GR");
            string? line = null;
            // A fresh thread has no current task, whereas the test body itself may be run inside
            // one. The culture set above flows into the thread along with the execution context.
            var thread = new Thread(() => line = LogFormat.ThreadTimeFormat(Method, "text\nmore", new DateTime(2026, 2, 3, 15, 4, 5, 7)));
            thread.Start();
            thread.Join();

            // Nothing stands between "Task#" and the dash. Hour 15 prints as 03 with an English
            // PM, day before month, even under the Greek culture.
            Assert.Matches(@"^Thread#\d+-Task#-03/02/2026 03:04:05\.007 PM ", line);
            Assert.EndsWith(Method.Signature + ": \n\ttext\nmore", line);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public async Task Inside_a_task_the_task_number_is_printed()
    {
        var line = await Task.Run(() => LogFormat.ThreadTimeFormat(Method, "x"));

        Assert.Matches(@"^Thread#\d+-Task#\d+-", line);
    }

    [Fact]
    public void A_calling_method_names_its_type_method_and_signature()
    {
        // Has to be called directly in the test body, because the result describes the calling
        // method; from a helper or lambda the name would differ.
        var method = CallingMethod.Current();

        Assert.Equal(typeof(LoggingTests).FullName, method.DeclaringTypeName);
        Assert.Equal(nameof(A_calling_method_names_its_type_method_and_signature), method.Name);
        Assert.Equal("Void A_calling_method_names_its_type_method_and_signature()", method.Signature);
    }

    [Fact]
    public void The_silent_service_discards_everything()
    {
        var output = Console.Out;
        var captured = new StringWriter();
        try
        {
            Console.SetOut(captured);
            NoOpLoggingService.Instance.Info(Method, "x");
            NoOpLoggingService.Instance.LogError(Method, "x");
        }
        finally
        {
            Console.SetOut(output);
        }

        Assert.Equal("", captured.ToString());
    }
}
