/*
 * Runs failing and late-succeeding delegates through Retry, RetryTask and PredicateUtils.Until.
 * Each delegate bumps a captured counter, so a test can check how often it ran as well as what
 * came out.
 */
using Tovrin.Common.Extensions;

namespace Tovrin.Common.Tests.Extensions;

public class RetryTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void A_failing_action_runs_once_more_than_the_retry_count_and_the_last_error_reaches_the_caller(int retryCount, int runs)
    {
        var made = 0;
        // Each run numbers its own message, so the text tells whose error came out: a retry count
        // of 2 must end with "run 3".
        Action action = () => throw new InvalidOperationException("run " + ++made);

        var error = Assert.Throws<InvalidOperationException>(() => action.Retry(retryCount, 1));

        Assert.Equal(runs, made);
        Assert.Equal("run " + runs, error.Message);
    }

    [Fact]
    public async Task A_function_that_succeeds_on_its_second_run_gives_that_result()
    {
        var made = 0;
        // The first run makes 1 and throws, the second makes 2 and returns it.
        Func<int> function = () => ++made < 2 ? throw new InvalidOperationException() : made;

        Assert.Equal(2, await function.RetryTask(3, 1));
    }

    [Fact]
    public void Until_with_no_tries_left_fails_at_once_with_the_message()
    {
        var evaluations = 0;

        // The predicate cannot hold, yet zero tries still means one evaluation.
        var error = Assert.Throws<InvalidOperationException>(
            () => PredicateUtils.Until(() => ++evaluations < 0, 0, 10_000, "never"));

        Assert.Equal("never", error.Message);
        Assert.Equal(1, evaluations);
    }

    [Fact]
    public void Until_with_a_fail_condition_stops_when_the_predicate_holds_or_the_condition_fails()
    {
        var polls = 0;
        PredicateUtils.Until(() => ++polls == 3, () => false, 1, "unused");
        Assert.Equal(3, polls);

        Assert.Equal(
            "gave up",
            Assert.Throws<InvalidOperationException>(() => PredicateUtils.Until(() => false, () => true, 1, "gave up")).Message);
    }
}
