namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

public static class OneOpponentWinAnalysisBudget
{
    /// <summary>
    /// The most positions one two-player search analyses before it gives up and answers not sure. A count, never
    /// a time, so that the same game gets the same advice on every machine.
    /// </summary>
    public const int Positions = 1000;

    /// <summary>A budget no search reaches, for looking at the whole tree.</summary>
    public const int Unbounded = int.MaxValue;
}
