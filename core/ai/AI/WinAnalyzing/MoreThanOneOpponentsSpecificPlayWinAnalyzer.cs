/*
 * Proves a win from an answer to the table play when several opponents may still hold cards. It
 * tries to go out with one play, then looks for an unbeatable answer whose remaining cards the
 * empty-play analyzer can play out. Failing both, the result is not sure and never a defeat, since
 * no proof was found either way.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

public class MoreThanOneOpponentsSpecificPlayWinAnalyzer : IMoreThanOneOpponentsSpecificPlayWinAnalyzer
{
    public MoreThanOneOpponentsSpecificPlayWinAnalyzer(
        IUnbeatableAnalyzer unbeatableAnalyzer,
        IBestPlaysBreaker bestPlaysBreaker,
        IPlayBeater playBeater,
        IMoreThanOneOpponentsEmptyPlayWinAnalyzer moreThanOneOpponentsEmptyPlayWinAnalyzer)
    {
        UnbeatableAnalyzer = unbeatableAnalyzer;
        BestPlaysBreaker = bestPlaysBreaker;
        PlayBeater = playBeater;
        MoreThanOneOpponentsEmptyPlayWinAnalyzer = moreThanOneOpponentsEmptyPlayWinAnalyzer;
    }

    public IUnbeatableAnalyzer UnbeatableAnalyzer { get; }

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    public IPlayBeater PlayBeater { get; }

    public IMoreThanOneOpponentsEmptyPlayWinAnalyzer MoreThanOneOpponentsEmptyPlayWinAnalyzer { get; }

    public WinAnalysis Analyze(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> cardsLeft, IPlayInfo currentPlayInfo)
    {
        var plays = BestPlaysBreaker.Break(myCards);
        // This play empties the hand, so it does not matter whether someone could beat it.
        if (plays.Count == 1 && PlayBeater.DoesBeatPlay(plays[0], currentPlayInfo))
        {
            return WinAnalysis.WinIfPlay(plays[0].Cards);
        }

        var answer = UnbeatableAnalyzer.FindFirstUnbeatableOrderedByMax(myCards, cardsLeft, currentPlayInfo);
        // An unbeatable answer wins the lead, so the rest is judged as a leading hand. With two
        // plays remaining, one must be unbeatable and the other goes last.
        if (answer.IsPresent()
            && MoreThanOneOpponentsEmptyPlayWinAnalyzer.Analyze(myCards.Without(answer.Get()), cardsLeft).WillWinIfPlay)
        {
            return WinAnalysis.WinIfPlay(answer.Get());
        }

        return WinAnalysis.NotSure;
    }
}
