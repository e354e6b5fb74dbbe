namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>
/// How many connections the stand-in holds at once, and how long it waits for an idle one. Past a limit a new
/// connection is closed at once and everyone already connected is served on: the process never runs out of
/// descriptors, whatever a client opens.
/// </summary>
public sealed record ConnectionLimits
{
    /// <summary>Descriptors kept back for SQLite's files, the log and the runtime's own.</summary>
    public const int ReservedDescriptors = 1024;

    /// <summary>Connections still on HTTP, over all client addresses.</summary>
    public int Total { get; init; } = 4096;

    /// <summary>Connections that became sockets, which count apart from the others.</summary>
    public int Upgraded { get; init; } = 4096;

    /// <summary>Connections of one client address, whatever they are; everyone behind one address shares them.</summary>
    public int PerClient { get; init; } = 1000;

    /// <summary>How long a new request may take to send its headers.</summary>
    public TimeSpan RequestHeadersTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long an idle connection is kept between requests; above a client library's idle timeout (a minute), so that it closes first.</summary>
    public TimeSpan KeepAliveTimeout { get; init; } = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The limits for a process that may open so many descriptors: a quarter of them (at least
    /// <see cref="ReservedDescriptors"/>) kept back, the rest shared between connections and sockets.
    /// </summary>
    public static ConnectionLimits For(long descriptors)
    {
        var room = Math.Max(64, descriptors - Math.Max(ReservedDescriptors, descriptors / 4));
        var half = (int)Math.Min(int.MaxValue, room / 2);
        return new ConnectionLimits { Total = half, Upgraded = half, PerClient = Math.Min(1000, half) };
    }

    /// <summary>The process's limit of open descriptors, as the system reports it; a small common one when it says nothing.</summary>
    public static long DescriptorLimit()
    {
        const long fallback = 1024;
        try
        {
            var line = File.ReadLines("/proc/self/limits").FirstOrDefault(text => text.StartsWith("Max open files", StringComparison.Ordinal));
            var soft = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            return long.TryParse(soft, out var limit) ? limit : fallback;
        }
        catch (IOException)
        {
            return fallback;
        }
        catch (UnauthorizedAccessException)
        {
            return fallback;
        }
    }
}
