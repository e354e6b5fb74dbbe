using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

public class MoreThanOneOpponentsEmptyPlayWinAnalyzer : IMoreThanOneOpponentsEmptyPlayWinAnalyzer
{
    public MoreThanOneOpponentsEmptyPlayWinAnalyzer(IUnbeatableAnalyzer unbeatableAnalyzer, IBestPlaysBreaker bestPlaysBreaker)
    {
        UnbeatableAnalyzer = unbeatableAnalyzer;
        BestPlaysBreaker = bestPlaysBreaker;
    }

    public IUnbeatableAnalyzer UnbeatableAnalyzer { get; }

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    /// <summary>
    /// Takes the unbeatable plays away, lowest first; the play to make is the one left at the end, not the
    /// first unbeatable one.
    /// </summary>
    public WinAnalysis Analyze(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> cardsLeft)
    {
        var hand = myCards;
        while (true)
        {
            var plays = BestPlaysBreaker.Break(hand);
            if (plays.Count == 1)
            {
                return WinAnalysis.WinIfPlay(plays[0].Cards);
            }

            var unbeatable = UnbeatableAnalyzer.FindFirstUnbeatableOrderedByMax(hand, cardsLeft);
            if (unbeatable.IsEmpty())
            {
                return WinAnalysis.NotSure;
            }

            hand = hand.Without(unbeatable.Get());
        }
    }
}
