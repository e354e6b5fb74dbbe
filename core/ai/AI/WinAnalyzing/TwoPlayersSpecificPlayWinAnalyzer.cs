/*
 * Decides whether the side to move can win against one opponent when there is a play on the table
 * to answer. The public Analyze opens one TwoPlayersSearch, and the internal overload recurses
 * through it: it tries each beating from PlayBeater, lets TwoPlayersPlayOutcome judge what
 * follows, and otherwise judges a pass by letting the other side lead. Leads go to
 * TwoPlayersEmptyPlayWinAnalyzer, with the hands and the Dogs flag swapped when the other side
 * moves. Running out of depth or of the position budget gives NotSure.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>
/// The side to move answers a play; its hand comes first. Passing is tried only after every beating failed.
/// </summary>
public class TwoPlayersSpecificPlayWinAnalyzer : ITwoPlayersSpecificPlayWinAnalyzer
{
    public TwoPlayersSpecificPlayWinAnalyzer()
    {
        PlayBeater = Beat.PlayBeater.Instance;
        UnbeatableAnalyzer = new UnbeatableAnalyzer();
        // Passing this lets the two analyzers call each other on the same instances, which the
        // search numbers by reference. UnbeatableAnalyzer must be assigned before it is handed on
        // here.
        TwoPlayersEmptyPlayWinAnalyzer = new TwoPlayersEmptyPlayWinAnalyzer(new BestPlaysBreaker(), UnbeatableAnalyzer, this);
    }

    public TwoPlayersSpecificPlayWinAnalyzer(
        IPlayBeater playBeater,
        IUnbeatableAnalyzer unbeatableAnalyzer,
        ITwoPlayersEmptyPlayWinAnalyzer twoPlayersEmptyPlayWinAnalyzer)
    {
        PlayBeater = playBeater;
        UnbeatableAnalyzer = unbeatableAnalyzer;
        TwoPlayersEmptyPlayWinAnalyzer = twoPlayersEmptyPlayWinAnalyzer;
    }

    public IPlayBeater PlayBeater { get; }

    public IUnbeatableAnalyzer UnbeatableAnalyzer { get; }

    public ITwoPlayersEmptyPlayWinAnalyzer TwoPlayersEmptyPlayWinAnalyzer { get; }

    public WinAnalysis Analyze(
        IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, IPlayInfo currentPlayInfo, bool withDogsYouPlayAgain, uint depth) =>
        Analyze(myCards, opponentCards, currentPlayInfo, withDogsYouPlayAgain, depth, OneOpponentWinAnalysisBudget.Positions, out _);

    /// <summary>The search within a budget of analysed positions; over it, the answer is not sure.</summary>
    public WinAnalysis Analyze(
        IReadOnlyList<ICard> myCards,
        IReadOnlyList<ICard> opponentCards,
        IPlayInfo currentPlayInfo,
        bool withDogsYouPlayAgain,
        uint depth,
        int positionBudget,
        out int positions)
    {
        using var search = new TwoPlayersSearch(myCards, opponentCards, positionBudget);
        var analysis = Analyze(myCards, opponentCards, currentPlayInfo, withDogsYouPlayAgain, depth, search);
        positions = search.Positions;
        // Over budget, real answers and NotSure have been mixed on the way up, so even a win found
        // by then is dropped.
        return search.IsCut ? WinAnalysis.NotSure : analysis;
    }

    internal WinAnalysis Analyze(
        IReadOnlyList<ICard> myCards,
        IReadOnlyList<ICard> opponentCards,
        IPlayInfo currentPlayInfo,
        bool withDogsYouPlayAgain,
        uint depth,
        TwoPlayersSearch search)
    {
        // Depth is tested first, so a position with no depth left is not counted against the
        // budget.
        if (SearchDepth.IsExhausted(depth) || !search.TakePosition())
        {
            return WinAnalysis.NotSure;
        }

        var deeper = SearchDepth.Next(depth);
        foreach (var answer in search.GetAllBeatings(PlayBeater, myCards, currentPlayInfo))
        {
            // After a cut, deeper analyses return NotSure, whose WillLose would read as a win for
            // this side, so no further answer is tried.
            if (search.IsCut)
            {
                return WinAnalysis.NotSure;
            }

            if (AnswerWins(myCards, answer, opponentCards, withDogsYouPlayAgain, deeper, search))
            {
                // The first winning answer in the beater's order is taken; later ones are not
                // examined.
                return WinAnalysis.WinIfPlay(answer.Cards);
            }
        }

        // Passing lets the table play take the trick, and the other side leads.
        return search.Lead(TwoPlayersEmptyPlayWinAnalyzer, opponentCards, myCards, !withDogsYouPlayAgain, deeper).WillWin
            ? WinAnalysis.Defeat
            : WinAnalysis.WinIfPass;
    }

    private bool AnswerWins(
        IReadOnlyList<ICard> myCards, PlayInfoCards answer, IReadOnlyList<ICard> opponentCards, bool withDogsYouPlayAgain, uint depth, TwoPlayersSearch search) =>
        TwoPlayersPlayOutcome.Wins(
            search.Rest(myCards, answer), answer.PlayInfo, opponentCards, withDogsYouPlayAgain, depth, UnbeatableAnalyzer, TwoPlayersEmptyPlayWinAnalyzer, this, search);
}
