namespace Tovrin.Testing.Backend;

/// <summary>Waits, bounded, for what arrives on another thread.</summary>
public static class Eventually
{
    // Only a test that fails anyway waits this long; a loaded machine that is merely slow must not fail one.
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public static async Task<T> Within<T>(this Task<T> task) =>
        await task.WaitAsync(Timeout);

    public static async Task Within(this Task task) => await task.WaitAsync(Timeout);

    public static async Task True(Func<bool> condition, string what, TimeSpan? within = null)
    {
        var deadline = DateTime.UtcNow + (within ?? Timeout);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException("Still not true: " + what);
            }

            await Task.Delay(20);
        }
    }
}
