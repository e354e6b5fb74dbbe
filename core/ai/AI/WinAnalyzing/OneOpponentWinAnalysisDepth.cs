namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

public static class OneOpponentWinAnalysisDepth
{
    /// <summary>The depth with which every two-player search starts.</summary>
    public const uint Depth = 8;

    /// <summary>No search looks deeper than this, whatever depth it is asked for: the tree grows exponentially.</summary>
    public const uint MaxDepth = 12;
}
