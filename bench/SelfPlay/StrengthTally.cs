/*
 * Turns finished self-play games into strength figures for the advisers against one opposing team.
 * AddGame takes in a table once its game is played and flips seat-based results to the advisers'
 * side, so games from both seatings can be pooled. Report then formats the running sums lazily,
 * and needs at least one added game because averaging an empty list throws.
 */
using System.Globalization;

namespace Tovrin.Bench.SelfPlay;

/// <summary>The advisers' results against one opposing team, each round from the advisers' side of the table.</summary>
public sealed class StrengthTally
{
    /// <summary>
    /// Half-width of a two-sided 95 % interval, in standard errors of a normal distribution.
    /// </summary>
    private const double Z95 = 1.96;

    private readonly List<double> _differences = [];
    private int _games;
    private int _gamesWon;
    private int _oneTwosMade;
    private int _oneTwosSuffered;
    private int _refusals;
    private readonly int[] _tichu = new int[4];
    private readonly int[] _grand = new int[4];

    public int Rounds => _differences.Count;

    public void AddGame(SelfPlayTable table, bool advisersAreTeam13)
    {
        _games++;
        _refusals += table.Refusals.Count();
        var ours = advisersAreTeam13 ? 13 : 24;
        foreach (var round in table.Rounds)
        {
            var difference = round.Team13Points - round.Team24Points;
            // A round ending 200 to 100 for team 13 counts as +100 if the advisers are team 13,
            // and as -100 if they are team 24.
            _differences.Add(advisersAreTeam13 ? difference : -difference);
            _oneTwosMade += round.OneTwoBy == ours ? 1 : 0;
            // Zero means neither team took the first two places, so it must not count as suffered.
            _oneTwosSuffered += round.OneTwoBy is not 0 && round.OneTwoBy != ours ? 1 : 0;
            foreach (var call in round.Calls)
            {
                // Slots: ours made, ours won, theirs made, theirs won.
                var slot = call.ByTeam13 == advisersAreTeam13 ? 0 : 2;
                var counts = call.Grand ? _grand : _tichu;
                counts[slot]++;
                // A lost call by the opponents adds 1 to slot 2 and 0 to slot 3.
                counts[slot + 1] += call.Won ? 1 : 0;
            }
        }

        // Game points accumulate over rounds, so the last round holds the final score; a tie
        // counts as not won.
        var last = table.Rounds[^1];
        var ourPoints = advisersAreTeam13 ? last.Team13GamePoints : last.Team24GamePoints;
        var theirPoints = advisersAreTeam13 ? last.Team24GamePoints : last.Team13GamePoints;
        _gamesWon += ourPoints > theirPoints ? 1 : 0;
    }

    public IEnumerable<string> Report(string opponents)
    {
        var mean = _differences.Average();
        // Sample variance, hence the division by one less than the count: differences 100 and -100
        // give mean 0, variance 20,000 and a half-width of 196.
        var variance = _differences.Sum(difference => (difference - mean) * (difference - mean)) / (_differences.Count - 1);
        var half = Z95 * Math.Sqrt(variance / _differences.Count);
        yield return Format("against {0}: {1} games, {2} rounds, each deal twice with the teams swapped; refused acts {3}",
            opponents, _games, Rounds, _refusals);
        yield return Format("  mean round point difference (advisers - {0}): {1:+0.0;-0.0} (95 % interval {2:+0.0;-0.0} to {3:+0.0;-0.0})",
            opponents, mean, mean - half, mean + half);
        yield return Format("  games won by the advisers: {0:P1}; one-twos made {1}, suffered {2}", (double)_gamesWon / _games, _oneTwosMade, _oneTwosSuffered);
        yield return Format("  Tichu calls: advisers {0} made, {1} won; {2} {3} made, {4} won", _tichu[0], _tichu[1], opponents, _tichu[2], _tichu[3]);
        yield return Format("  Grand Tichu calls: advisers {0} made, {1} won; {2} {3} made, {4} won", _grand[0], _grand[1], opponents, _grand[2], _grand[3]);
    }

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
