using System.Globalization;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.Bench.SelfPlay;

// The bench has a folder of rules benchmarks whose namespace would hide the advisor's table of rules.

/// <summary>
/// How many positions the two-player search analyses, searched again without a budget on every turn of a seat
/// facing one opponent, the way its rules ask: how many searches the budget cuts, and how large the others are.
/// </summary>
public sealed class SearchCensus
{
    private readonly List<int> _positions = [];

    public void Offer(Game<Player> game)
    {
        var round = game.CurrentRound;
        if (round is null || game.IsRoundOver || !ReferenceEquals(round.CurrentPlayer, game.Me) || game.Me.NumOfCards == 0
            || game.Players.Count(player => player.NumOfCards > 0) != 2)
        {
            return;
        }

        var mine = game.MyCards.ToList();
        var unseen = game.CardsLeftWithoutMine.ToList();
        var current = round.CurrentPlayInfo;
        int positions;
        if (current.IsEmpty || current.IsDogs)
        {
            ((TwoPlayersEmptyPlayWinAnalyzer)Rules.TwoPlayersEmptyPlayWinAnalyzer).Analyze(
                mine, unseen, false, OneOpponentWinAnalysisDepth.Depth, OneOpponentWinAnalysisBudget.Unbounded, out positions);
        }
        else
        {
            ((TwoPlayersSpecificPlayWinAnalyzer)Rules.TwoPlayersSpecificPlayWinAnalyzer).Analyze(
                mine, unseen, current, game.Left.NumOfCards == 0, OneOpponentWinAnalysisDepth.Depth, OneOpponentWinAnalysisBudget.Unbounded, out positions);
        }

        _positions.Add(positions);
    }

    public string Report()
    {
        var sorted = _positions.Order().ToList();
        if (sorted.Count == 0)
        {
            return "no two-player searches";
        }

        var cut = sorted.Count(positions => positions > OneOpponentWinAnalysisBudget.Positions);
        return string.Format(
            CultureInfo.InvariantCulture,
            "two-player searches {0}: positions median {1}, p99 {2}, max {3}; over the budget of {4}: {5} ({6:P2})",
            sorted.Count, sorted[sorted.Count / 2], sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(0.99 * sorted.Count) - 1)], sorted[^1],
            OneOpponentWinAnalysisBudget.Positions, cut, (double)cut / sorted.Count);
    }
}
