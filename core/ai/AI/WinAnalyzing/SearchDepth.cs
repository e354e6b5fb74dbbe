namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>
/// The depth of a two-player search falls by one per analysis; at 1 or below the search looks no further.
/// </summary>
internal static class SearchDepth
{
    public static bool IsExhausted(uint depth) => depth <= 1;

    /// <summary>The depth handed to the candidates' tests, never deeper than the hard bound.</summary>
    public static uint Next(uint depth) => Math.Min(depth, OneOpponentWinAnalysisDepth.MaxDepth) - 1;
}
