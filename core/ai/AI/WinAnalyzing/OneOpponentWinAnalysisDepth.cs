namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

public static class OneOpponentWinAnalysisDepth
{
    /// <summary>The depth with which every two-player search starts.</summary>
    public const uint Depth = 8;

    /// <summary>
    /// No search looks deeper than this, whatever depth it is asked for: every level more multiplies the work,
    /// and four more levels already take seconds on a full hand.
    /// </summary>
    public const uint MaxDepth = Depth;
}
