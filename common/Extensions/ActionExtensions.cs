/*
 * Repeats synchronous work with a fixed pause; every overload ends in the generic Retry, and the
 * RetryTask forms run it on a pool thread, which the pauses block.
 */
namespace Tovrin.Common.Extensions;

/// <summary>Runs work again after a pause when it fails; the last run's error reaches the caller unchanged.</summary>
public static class ActionExtensions
{
    public static void Retry(this Action action, int retryCount, int milliseconds) =>
        Retry<bool>(() =>
        {
            action();
            return true;
        }, retryCount, milliseconds);

    /// <summary>
    /// retryCount counts the runs after the first: 2 allows up to three runs, and zero or less
    /// allows one.
    /// </summary>
    public static T Retry<T>(this Func<T> function, int retryCount, int milliseconds)
    {
        while (true)
        {
            // Once retryCount reaches 0 the filter no longer matches, so the exception passes
            // through uncaught.
            try
            {
                return function();
            }
            catch (Exception) when (retryCount > 0)
            {
                Thread.Sleep(milliseconds);
                retryCount--;
            }
        }
    }

    public static Task RetryTask(this Action action, int retryCount, int milliseconds) =>
        Task.Run(() => action.Retry(retryCount, milliseconds));

    public static Task<T> RetryTask<T>(this Func<T> function, int retryCount, int milliseconds) =>
        Task.Run(() => function.Retry(retryCount, milliseconds));
}
