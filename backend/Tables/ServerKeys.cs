using System.Globalization;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>Keys for the children the server adds: 20 characters that sort in the order they were made.</summary>
public sealed class ServerKeys(TimeProvider clock)
{
    private readonly Lock _lock = new();
    private long _last;

    public string Next()
    {
        lock (_lock)
        {
            _last = Math.Max(_last + 1, clock.GetUtcNow().ToUnixTimeMilliseconds() * 1000);
            return _last.ToString("D20", CultureInfo.InvariantCulture);
        }
    }
}
