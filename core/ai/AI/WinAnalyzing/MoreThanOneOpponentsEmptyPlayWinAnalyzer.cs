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
    /// Takes the unbeatable plays away, lowest first, until one play is left. The play to make is the first unbeatable
    /// one: it keeps the lead, and the hand is played out as found, the last play at the end. Leading the last play
    /// first would give the lead away with the very play that can be beaten.
    /// </summary>
    public WinAnalysis Analyze(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> cardsLeft)
    {
        var hand = myCards;
        IReadOnlyList<ICard>? firstUnbeatable = null;
        var leads = new UnbeatableLeads(UnbeatableAnalyzer, cardsLeft);
        while (true)
        {
            var plays = BestPlaysBreaker.Break(hand);
            if (plays.Count == 1)
            {
                return WinAnalysis.WinIfPlay(firstUnbeatable ?? plays[0].Cards);
            }

            // The breakdown just made is the one the unbeatable lead is looked for in.
            var unbeatable = leads.Lowest(plays);
            if (unbeatable is null)
            {
                return WinAnalysis.NotSure;
            }

            firstUnbeatable ??= unbeatable.Cards;
            hand = hand.Without(unbeatable.Cards);
        }
    }
}
