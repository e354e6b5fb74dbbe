namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>Who acts next and, once a trick is over, who takes it.</summary>
public class NextPlayerAnalyzingInfo<TP> where TP : class
{
    public NextPlayerAnalyzingInfo(TP nextPlayer, TP? whoShouldEarnCards)
    {
        NextPlayer = nextPlayer;
        WhoShouldEarnCards = whoShouldEarnCards;
    }

    public TP NextPlayer { get; }

    /// <summary>Absent while the trick goes on, and for a Dragon trick whose owner must choose the receiver.</summary>
    public TP? WhoShouldEarnCards { get; }
}
