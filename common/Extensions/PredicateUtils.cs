/*
 * Blocks the calling thread, sleeping between checks, until a condition holds; a used-up retry
 * count or a second condition ends the wait with an InvalidOperationException.
 */
namespace Tovrin.Common.Extensions;

/// <summary>Polls a condition at a fixed interval until it holds.</summary>
public static class PredicateUtils
{
    /// <summary>
    /// The predicate runs at most retryCount + 1 times: with 2 it is checked, then slept on and
    /// rechecked twice before the throw.
    /// </summary>
    public static void Until(Func<bool> predicate, int retryCount, int intervalMilliseconds, string failedMessage)
    {
        while (!predicate())
        {
            if (retryCount <= 0)
            {
                throw new InvalidOperationException(failedMessage);
            }

            Thread.Sleep(intervalMilliseconds);
            retryCount--;
        }
    }

    public static void Until(Func<bool> predicate, Func<bool> failCondition, int intervalMilliseconds, string failedMessage)
    {
        while (!predicate())
        {
            if (failCondition())
            {
                throw new InvalidOperationException(failedMessage);
            }

            Thread.Sleep(intervalMilliseconds);
        }
    }
}
