/*
 * Searches for a winning lead by trying each play of the hand's breakdown and following the game
 * from there. The public overloads open one search object, which counts positions for the whole
 * recursion, and the internal overload does the work. LeadWins handles the Dogs itself and leaves
 * other leads to TwoPlayersPlayOutcome, which receives both analyzers to carry on with the same
 * search.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>
/// The side to move leads; its hand comes first. When the turn passes to the other side the hands swap
/// places and the Dogs flag is negated.
/// </summary>
public class TwoPlayersEmptyPlayWinAnalyzer : ITwoPlayersEmptyPlayWinAnalyzer
{
    public TwoPlayersEmptyPlayWinAnalyzer()
        : this(new BestPlaysBreaker(), new UnbeatableAnalyzer(), new TwoPlayersSpecificPlayWinAnalyzer())
    {
    }

    public TwoPlayersEmptyPlayWinAnalyzer(
        IBestPlaysBreaker bestPlaysBreaker,
        IUnbeatableAnalyzer unbeatableAnalyzer,
        ITwoPlayersSpecificPlayWinAnalyzer twoPlayersSpecificPlayWinAnalyzer)
    {
        BestPlaysBreaker = bestPlaysBreaker;
        UnbeatableAnalyzer = unbeatableAnalyzer;
        TwoPlayersSpecificPlayWinAnalyzer = twoPlayersSpecificPlayWinAnalyzer;
    }

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    public IUnbeatableAnalyzer UnbeatableAnalyzer { get; }

    public ITwoPlayersSpecificPlayWinAnalyzer TwoPlayersSpecificPlayWinAnalyzer { get; }

    public WinAnalysis Analyze(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, bool withDogsYouPlayAgain, uint depth) =>
        Analyze(myCards, opponentCards, withDogsYouPlayAgain, depth, OneOpponentWinAnalysisBudget.Positions, out _);

    /// <summary>The search within a budget of analysed positions; over it, the answer is not sure.</summary>
    public WinAnalysis Analyze(
        IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, bool withDogsYouPlayAgain, uint depth, int positionBudget, out int positions)
    {
        using var search = new TwoPlayersSearch(myCards, opponentCards, positionBudget);
        var analysis = Analyze(myCards, opponentCards, withDogsYouPlayAgain, depth, search);
        positions = search.Positions;
        // A cut branch answers not sure, and the levels above may already have built on that, so
        // the result of a cut search is dropped whatever it says.
        return search.IsCut ? WinAnalysis.NotSure : analysis;
    }

    internal WinAnalysis Analyze(
        IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, bool withDogsYouPlayAgain, uint depth, TwoPlayersSearch search)
    {
        // Depth is tested first, so an exhausted call uses up no position. The test also protects
        // the subtraction below, where an unsigned depth of 0 would wrap round.
        if (SearchDepth.IsExhausted(depth) || !search.TakePosition())
        {
            return WinAnalysis.NotSure;
        }

        // A depth of 8 gives 7, and so does 12, because the bound is applied before the
        // subtraction.
        var deeper = SearchDepth.Next(depth);
        var leads = search.Break(BestPlaysBreaker, myCards);
        // An index loop: a foreach over a read-only list boxes its enumerator, at every position of the search.
        for (var i = 0; i < leads.Count; i++)
        {
            var lead = leads[i];
            if (search.IsCut)
            {
                return WinAnalysis.NotSure;
            }

            if (LeadWins(myCards, lead, opponentCards, withDogsYouPlayAgain, deeper, search))
            {
                return WinAnalysis.WinIfPlay(lead.Cards);
            }
        }

        // Defeat here means that no lead of the breakdown was shown to win within the depth.
        return WinAnalysis.Defeat;
    }

    private bool LeadWins(
        IReadOnlyList<ICard> myCards, PlayInfoCards lead, IReadOnlyList<ICard> opponentCards, bool withDogsYouPlayAgain, uint depth, TwoPlayersSearch search)
    {
        var rest = search.Rest(myCards, lead);
        // Dogs played as the last card end the hand, so they are judged below like any other lead.
        if (lead.PlayInfo.IsDogs && rest.Count > 0)
        {
            return withDogsYouPlayAgain
                ? Analyze(rest, opponentCards, true, depth, search).WillWin
                : Analyze(opponentCards, rest, true, depth, search).WillLose;
        }

        return TwoPlayersPlayOutcome.Wins(
            rest, lead.PlayInfo, opponentCards, withDogsYouPlayAgain, depth, UnbeatableAnalyzer, this, TwoPlayersSpecificPlayWinAnalyzer, search);
    }
}
