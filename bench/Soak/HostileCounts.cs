using System.Collections.Concurrent;
using System.Globalization;

namespace Tovrin.Bench.Soak;

/// <summary>How often each kind of answer came back, for an attacker's outcome line.</summary>
public sealed class HostileCounts
{
    private readonly ConcurrentDictionary<string, int> _counts = new(StringComparer.Ordinal);

    public void Add(string answer) => _counts.AddOrUpdate(answer, 1, (_, count) => count + 1);

    public override string ToString() =>
        string.Join(", ", _counts.OrderByDescending(entry => entry.Value).Select(entry => entry.Key + " " + entry.Value.ToString(CultureInfo.InvariantCulture)));
}
