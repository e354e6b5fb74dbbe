using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>At most ten chat lines per user in ten seconds.</summary>
public sealed class ChatLimiter(TimeProvider clock)
{
    public SlidingWindowLimiter Limiter { get; } = new(10, TimeSpan.FromSeconds(10), clock);
}
