/*
 * Draws nineteen counters independently and passes them by position to PlayerStatsElement, so no
 * statistic is derived from another.
 */
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Utils;

/// <summary>Made-up statistics for the computer players' profiles.</summary>
public static class RandomUtils
{
    private const int MaxCounter = 14;
    private const int Counters = 19;

    public static PlayerStatsElement RandomPlayerStat()
    {
        var random = new Random();
        // Next excludes its upper bound, so the + 1 lets 14 itself come up: each counter is 0 to
        // 14.
        var c = Enumerable.Range(0, Counters).Select(_ => (ulong)random.Next(MaxCounter + 1)).ToArray();
        return new PlayerStatsElement(c[0], c[1], c[2], c[3], c[4], c[5], c[6], c[7], c[8], c[9], c[10], c[11], c[12], c[13], c[14], c[15], c[16], c[17], c[18]);
    }
}
