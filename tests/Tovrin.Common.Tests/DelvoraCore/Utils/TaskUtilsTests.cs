/*
 * Drives TaskUtils.UntilSuccessOrLimitAsync through success after failures, running out of tries,
 * and a success callback that throws. The Run helper swaps in a recording logger, starts the retry
 * loop, waits for it to end and hands back the task with what was logged and reported. The logger
 * is static, so it is restored in a finally block, and the class belongs to the collection for
 * global state. Waits are bounded to ten seconds so that a loop that never ends cannot hang the
 * run.
 */
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.Common.Tests.DelvoraCore.Utils;

[Collection(GlobalStateCollection.Name)]
public class TaskUtilsTests
{
    private sealed class RecordingService : ILoggingService
    {
        public readonly List<string> Lines = [];

        public void Info(CallingMethod method, string text) => Record(text);

        public void Trace(CallingMethod method, string text) => Record(text);

        public void Warn(CallingMethod method, string text) => Record(text);

        public void LogError(CallingMethod method, string text) => Record(text);

        private void Record(string text)
        {
            // The retry loop can continue on pool threads, and List is not made for concurrent
            // writes.
            lock (Lines)
            {
                Lines.Add(text);
            }
        }
    }

    /// <summary>
    /// The inner task is returned inside a tuple, so awaiting Run does not await it or raise its
    /// error; the caller can then inspect a failed task.
    /// </summary>
    private static async Task<(Task<int> Task, List<string> Log, List<Exception> Errors, List<int> Successes)> Run(
        Func<int, Task<int>> attempt, int numOfTries)
    {
        var recording = new RecordingService();
        var original = Logger.DefaultLoggingService;
        var (errors, successes) = (new List<Exception>(), new List<int>());
        var tries = 0;
        Logger.SetLoggingService(recording);
        try
        {
            // The attempt receives its own number, counted from 1 because the increment comes
            // before the call.
            var task = TaskUtils.UntilSuccessOrLimitAsync(
                () => attempt(++tries), numOfTries, 0, 1, "wait", successes.Add, errors.Add);
            // WhenAny does not rethrow when the task fails. After the ten seconds the task is
            // returned even if it is unfinished.
            await Task.WhenAny(task, Task.Delay(TimeSpan.FromSeconds(10)));
            return (task, recording.Lines, errors, successes);
        }
        finally
        {
            Logger.SetLoggingService(original);
        }
    }

    [Fact]
    public async Task A_task_that_fails_twice_then_succeeds_logs_the_tries_left_down_to_zero()
    {
        var (task, log, errors, successes) = await Run(
            n => n < 3 ? Task.FromException<int>(new InvalidOperationException("no")) : Task.FromResult(42), 3);

        Assert.Equal(42, await task);
        Assert.Equal([42], successes);
        Assert.Empty(errors);
        // The number logged is what remains after the try now starting, so three tries print 2, 1,
        // 0. Tries 1 and 2 fail and the third returns 42, which gives the two failure lines
        // counted below.
        Assert.Equal(
            ["Trying task. Tries left: 2", "Trying task. Tries left: 1", "Trying task. Tries left: 0"],
            log.Where(line => line.StartsWith("Trying task. Tries left", StringComparison.Ordinal)));
        Assert.Equal(2, log.Count(line => line.StartsWith("Task failed: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With a limit of zero the attempt is never called, yet the task still fails and reports
    /// "failed 0 times".
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public async Task Running_out_of_tries_fails_with_the_count_and_reaches_on_error(int numOfTries, int triesMade)
    {
        var made = 0;
        var (task, _, errors, successes) = await Run(
            _ =>
            {
                made++;
                return Task.FromException<int>(new InvalidOperationException("no"));
            }, numOfTries);

        var failure = Assert.IsType<InvalidOperationException>(Assert.Single(errors));
        Assert.Equal("Task failed " + numOfTries + " times.\n\tTask description: wait", failure.Message);
        // The error callback and the task carry the same exception object; Task.Exception wraps it
        // in an AggregateException, hence InnerException.
        Assert.Same(failure, task.Exception!.InnerException);
        Assert.Equal(triesMade, made);
        Assert.Empty(successes);
    }

    [Fact]
    public async Task A_failing_success_callback_makes_the_try_count_as_failed()
    {
        var recording = new RecordingService();
        var original = Logger.DefaultLoggingService;
        var calls = 0;
        Logger.SetLoggingService(recording);
        try
        {
            var task = TaskUtils.UntilSuccessOrLimitAsync(
                () => Task.FromResult(7), 2, 0, 0, "wait",
                _ =>
                {
                    // Only the first call throws. The attempt itself returned 7 both times, so a
                    // second call proves that the refused success used up one of the two tries and
                    // led to another.
                    if (++calls == 1)
                    {
                        throw new InvalidOperationException("first refused");
                    }
                },
                _ => { });
            Assert.Equal(7, await task.WaitAsync(TimeSpan.FromSeconds(10)));
            Assert.Equal(2, calls);
        }
        finally
        {
            Logger.SetLoggingService(original);
        }
    }
}
