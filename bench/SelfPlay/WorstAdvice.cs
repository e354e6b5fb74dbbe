using System.Diagnostics;
using System.Globalization;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Bench.SelfPlay;

// The bench has a folder of rules benchmarks whose namespace would hide the advisor's table of rules.

/// <summary>
/// The slowest play advice of a run with what the seat knew, so that a slow state can be replayed on its own;
/// for two holders also the time of the bare two-player search, to tell whether the search or the rest dominates.
/// </summary>
public sealed class WorstAdvice(int kept)
{
    private readonly List<(double Micros, string Text, Func<string> Search)> _worst = [];

    public void Offer(Game<Player> game, AiAdvise advice, TimeSpan elapsed)
    {
        var micros = elapsed.TotalMicroseconds;
        if (advice.Type is not (AdviseType.Play or AdviseType.Pass) || (_worst.Count >= kept && micros <= _worst[^1].Micros))
        {
            return;
        }

        _worst.Add((micros, Describe(game, advice, micros), SearchLater(game)));
        _worst.Sort((a, b) => b.Micros.CompareTo(a.Micros));
        if (_worst.Count > kept)
        {
            _worst.RemoveAt(kept);
        }
    }

    /// <summary>The search is timed again here, after the run, so that it costs the timed games nothing.</summary>
    public IEnumerable<string> Report() => _worst.Select(entry => entry.Text + entry.Search());

    private static string Describe(Game<Player> game, AiAdvise advice, double micros)
    {
        var current = game.CurrentRound!.CurrentPlayInfo;
        var counts = string.Join(",", game.Players.Select(player => player.NumOfCards));
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0,10:F1} us  {1}  cards {2}  mine {3}  unseen {4}  table {5}  advice {6} {7}",
            micros,
            AdviceLatencies.StateOf(game, advice),
            counts,
            game.MyCards.ToStrShort(),
            game.CardsLeftWithoutMine.ToStrShort(),
            current,
            advice.Type,
            advice.CardsToPlay?.ToStrShort());
    }

    private static Func<string> SearchLater(Game<Player> game)
    {
        if (game.Players.Count(player => player.NumOfCards > 0) != 2 || game.Me.NumOfCards == 0)
        {
            return () => "";
        }

        var mine = game.MyCards.ToList();
        var unseen = game.CardsLeftWithoutMine.ToList();
        var current = game.CurrentRound!.CurrentPlayInfo;
        return () => string.Format(CultureInfo.InvariantCulture, "  search {0:F1} us", SearchMicros(mine, unseen, current));
    }

    private static double SearchMicros(List<ICard> mine, List<ICard> unseen, IPlayInfo current)
    {
        var started = Stopwatch.GetTimestamp();
        _ = current.IsEmpty || current.IsDogs
            ? Rules.TwoPlayersEmptyPlayWinAnalyzer.Analyze(mine, unseen, false, OneOpponentWinAnalysisDepth.Depth)
            : Rules.TwoPlayersSpecificPlayWinAnalyzer.Analyze(mine, unseen, current, false, OneOpponentWinAnalysisDepth.Depth);
        return Stopwatch.GetElapsedTime(started).TotalMicroseconds;
    }
}
