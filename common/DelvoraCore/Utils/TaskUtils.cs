/*
 * Runs a task factory on a pool thread until one try succeeds, and reports through callbacks as
 * well as the returned task. UntilSuccessOrLimitAsync queues Tries, which blocks that thread
 * during pauses and while waiting for results. When the tries are used up Tries throws, and the
 * outer catch calls onError and rethrows, so the returned task fails too.
 */
using System.Globalization;
using System.Reflection;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.DelvoraCore.Utils;

/// <summary>Runs background work again until it succeeds or the tries run out, logging every step.</summary>
public static class TaskUtils
{
    public static Task<T> UntilSuccessOrLimitAsync<T>(
        Func<Task<T>> taskCreator,
        int numOfTries,
        int initialDelayMs,
        int sleepAfterUnsuccessfulMs,
        string description,
        Action<T> onSuccess,
        Action<Exception> onError)
    {
        // Read before Task.Run, since inside the lambda the current method would be the lambda's
        // own.
        var method = CallingMethod.From(MethodBase.GetCurrentMethod()!);
        return Task.Run(() =>
        {
            try
            {
                return Tries(method, taskCreator, numOfTries, initialDelayMs, sleepAfterUnsuccessfulMs, description, onSuccess);
            }
            catch (Exception e)
            {
                onError(e);
                throw;
            }
        });
    }

    private static T Tries<T>(
        CallingMethod method,
        Func<Task<T>> taskCreator,
        int numOfTries,
        int initialDelayMs,
        int sleepAfterUnsuccessfulMs,
        string description,
        Action<T> onSuccess)
    {
        // Without any tries there is nothing to delay, and the call goes straight to the final
        // exception.
        if (numOfTries > 0 && initialDelayMs > 0)
        {
            Thread.Sleep(initialDelayMs);
        }

        for (var triesLeft = numOfTries - 1; triesLeft >= 0; triesLeft--)
        {
            Logger.Info(method, "Trying task: " + description);
            Logger.Info(method, "Trying task. Tries left: " + triesLeft.ToString(CultureInfo.InvariantCulture));
            var task = taskCreator();
            try
            {
                // GetResult rethrows the task's own exception, not an AggregateException, so the
                // log shows the real cause.
                var result = task.GetAwaiter().GetResult();
                Logger.Info(method, "Task is completed. Task Description: " + description);
                onSuccess(result);
                return result;
            }
            catch (Exception e)
            {
                Logger.Error(method, "Task failed: " + e);
            }

            // The pause follows each failed try, the last included: 3 failures at 100 ms add 300
            // ms before the exception.
            if (sleepAfterUnsuccessfulMs > 0)
            {
                Thread.Sleep(sleepAfterUnsuccessfulMs);
            }
        }

        // The description is appended after formatting, so braces in it are not read as
        // placeholders.
        throw new InvalidOperationException(string.Format(
            CultureInfo.InvariantCulture, "Task failed {0} times.\n\tTask description: ", numOfTries) + description);
    }
}
