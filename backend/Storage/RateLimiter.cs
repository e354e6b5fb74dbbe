namespace Tovrin.Delvora.Backend.Storage;

/// <summary>
/// A bucket of tokens per key: a key may act <see cref="RateLimit.Burst"/> times at once, then once every
/// <see cref="RateLimit.Every"/>. It keeps at most <see cref="MaxKeys"/> keys whatever the number of distinct ones:
/// a full bucket says nothing that a new one would not, so those go first, then the longest unused.
/// </summary>
public sealed class RateLimiter(RateLimit limit, TimeProvider clock)
{
    public const int MaxKeys = 10_000;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Bucket> _buckets = new(StringComparer.OrdinalIgnoreCase);

    public int KeyCount
    {
        get
        {
            lock (_lock)
            {
                return _buckets.Count;
            }
        }
    }

    /// <summary>Takes a token of every key, or none of any when one of them has none left.</summary>
    public bool TryTake(params string[] keys)
    {
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            var buckets = keys.Select(key => Find(key, now)).ToList();
            if (buckets.Any(bucket => bucket.TokensAt(now, limit) < 1))
            {
                return false;
            }

            foreach (var bucket in buckets)
            {
                bucket.Take(now, limit);
            }

            return true;
        }
    }

    private Bucket Find(string key, DateTimeOffset now)
    {
        if (_buckets.TryGetValue(key, out var bucket))
        {
            return bucket;
        }

        if (_buckets.Count >= MaxKeys)
        {
            MakeRoom(now);
        }

        bucket = new Bucket(limit.Burst, now);
        _buckets[key] = bucket;
        return bucket;
    }

    private void MakeRoom(DateTimeOffset now)
    {
        foreach (var (key, _) in _buckets.Where(entry => entry.Value.TokensAt(now, limit) >= limit.Burst).ToList())
        {
            _buckets.Remove(key);
        }

        if (_buckets.Count >= MaxKeys / 2)
        {
            foreach (var (key, _) in _buckets.OrderBy(entry => entry.Value.At).Take(_buckets.Count - MaxKeys / 2).ToList())
            {
                _buckets.Remove(key);
            }
        }
    }

    private sealed class Bucket(double tokens, DateTimeOffset at)
    {
        public DateTimeOffset At { get; private set; } = at;

        public double TokensAt(DateTimeOffset now, RateLimit limit) =>
            Math.Min(limit.Burst, tokens + (now - At).TotalMilliseconds / limit.Every.TotalMilliseconds);

        public void Take(DateTimeOffset now, RateLimit limit)
        {
            tokens = TokensAt(now, limit) - 1;
            At = now;
        }
    }
}
