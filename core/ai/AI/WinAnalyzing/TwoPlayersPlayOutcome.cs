using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>Whether the side that has just made a play wins from there, leading or answering alike.</summary>
internal static class TwoPlayersPlayOutcome
{
    public static bool Wins(
        IReadOnlyList<ICard> rest,
        IPlayInfo play,
        IReadOnlyList<ICard> opponentCards,
        bool withDogsYouPlayAgain,
        uint depth,
        IUnbeatableAnalyzer unbeatableAnalyzer,
        ITwoPlayersEmptyPlayWinAnalyzer emptyPlayWinAnalyzer,
        ITwoPlayersSpecificPlayWinAnalyzer specificPlayWinAnalyzer,
        TwoPlayersSearch search)
    {
        if (rest.Count == 0)
        {
            return true;
        }

        // An unbeatable play keeps the lead; any other play hands the turn to the other side, whose loss is our win.
        return search.IsUnbeatable(unbeatableAnalyzer, play, opponentCards)
            ? search.Lead(emptyPlayWinAnalyzer, rest, opponentCards, withDogsYouPlayAgain, depth).WillWin
            : search.Answer(specificPlayWinAnalyzer, opponentCards, rest, play, !withDogsYouPlayAgain, depth).WillLose;
    }
}
