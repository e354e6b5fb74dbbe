/*
 * Checks the life cycle of the repeating background check: cancelled, failed or no longer needed,
 * its task must end and IsRunning must turn false, so that another can start.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Tests.Foundation.Log;

namespace Tovrin.Delvora.Tests.Table.Managers;

/// <summary>
/// Classes of one xUnit collection do not run in parallel, which keeps other members' log lines out
/// of the capture below.
/// </summary>
[Collection(GlobalLogCollection.Name)]
public class PlayersActivenessCheckTests
{
    /// <summary>
    /// Turns a worker that never ends into a timeout failure instead of a hanging test run.
    /// </summary>
    private static readonly TimeSpan Guard = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_check_cancelled_before_its_worker_runs_still_ends_and_lets_the_next_one_start()
    {
        var checks = 0;
        // With a period of an hour no check can come due during the test, so the count must stay
        // 0.
        var activeness = new PlayersActivenessCheck(TimeSpan.FromHours(1), () => true, () => checks++);

        var first = activeness.Start();
        activeness.Cancel();

        await first.WaitAsync(Guard);
        Assert.False(activeness.IsRunning);
        Assert.NotSame(Task.CompletedTask, activeness.Start());
        Assert.True(activeness.IsRunning);
        activeness.Cancel();
        Assert.Equal(0, checks);
    }

    [Fact]
    public async Task A_check_that_fails_is_logged_and_lets_the_next_one_start()
    {
        using var log = new LogCapture();
        var activeness = new PlayersActivenessCheck(TimeSpan.Zero, () => true, () => throw new InvalidOperationException("no answer"));

        await activeness.Start().WaitAsync(Guard);

        Assert.Contains(log.Lines, line => line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("no answer", StringComparison.Ordinal));
        Assert.False(activeness.IsRunning);
    }

    [Fact]
    public async Task A_check_asks_the_table_each_period_until_it_is_no_longer_needed()
    {
        var checks = 0;
        // The condition holds at counts 0, 1 and 2 and fails at 3, giving exactly three checks.
        var activeness = new PlayersActivenessCheck(TimeSpan.Zero, () => checks < 3, () => checks++);

        await activeness.Start().WaitAsync(Guard);

        Assert.Equal(3, checks);
        Assert.False(activeness.IsRunning);
    }
}
