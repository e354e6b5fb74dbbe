using System.Diagnostics;
using System.Globalization;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.Bench.SelfPlay;

/// <summary>
/// The slowest play advice of a run with what the seat knew, so that a slow state can be replayed on its own;
/// for two holders also the time of the bare two-player search, to tell whether the search or the rest dominates.
/// </summary>
public sealed class WorstAdvice(int kept)
{
    private readonly List<(double Micros, string Text)> _worst = [];

    public void Offer(Game<Player> game, AiAdvise advice, TimeSpan elapsed)
    {
        var micros = elapsed.TotalMicroseconds;
        if (advice.Type is not (AdviseType.Play or AdviseType.Pass) || (_worst.Count >= kept && micros <= _worst[^1].Micros))
        {
            return;
        }

        _worst.Add((micros, Describe(game, advice, micros)));
        _worst.Sort((a, b) => b.Micros.CompareTo(a.Micros));
        if (_worst.Count > kept)
        {
            _worst.RemoveAt(kept);
        }
    }

    public IEnumerable<string> Report() => _worst.Select(entry => entry.Text);

    private static string Describe(Game<Player> game, AiAdvise advice, double micros)
    {
        var current = game.CurrentRound!.CurrentPlayInfo;
        var counts = string.Join(",", game.Players.Select(player => player.NumOfCards));
        var text = string.Format(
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
        return game.Players.Count(player => player.NumOfCards > 0) == 2 && game.Me.NumOfCards > 0
            ? text + string.Format(CultureInfo.InvariantCulture, "  search {0:F1} us", SearchMicros(game))
            : text;
    }

    private static double SearchMicros(Game<Player> game)
    {
        var mine = game.MyCards.ToList();
        var unseen = game.CardsLeftWithoutMine.ToList();
        var current = game.CurrentRound!.CurrentPlayInfo;
        var started = Stopwatch.GetTimestamp();
        _ = current.IsEmpty || current.IsDogs
            ? Rules.TwoPlayersEmptyPlayWinAnalyzer.Analyze(mine, unseen, false, OneOpponentWinAnalysisDepth.Depth)
            : Rules.TwoPlayersSpecificPlayWinAnalyzer.Analyze(mine, unseen, current, false, OneOpponentWinAnalysisDepth.Depth);
        return Stopwatch.GetElapsedTime(started).TotalMicroseconds;
    }
}
