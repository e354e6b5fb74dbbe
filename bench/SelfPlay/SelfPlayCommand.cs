using System.Diagnostics;
using System.Globalization;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Bench.SelfPlay;

/// <summary>
/// "selfplay [games] [strengthRounds]": the advisers against themselves for speed and advice latency, then against
/// a random team with every deal played twice, the teams swapped, for strength.
/// </summary>
public static class SelfPlayCommand
{
    private const int TargetScore = 1000;

    public static void Run(string[] args)
    {
        var games = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 50;
        var strengthRounds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1000;
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        LogManager.SetTaggedLog(SilentTaggedLog.Instance);

        // One game first, unmeasured, so that first-call compilation does not count as advice time.
        new SelfPlayTable(-1, Enumerable.Repeat<ISeatPolicy>(new AdviserPolicy(new AdviceLatencies()), 4).ToList()).Play(TargetScore);
        SelfPlay(games);
        Strength(strengthRounds);
    }

    private static void SelfPlay(int games)
    {
        var latencies = new AdviceLatencies();
        var worst = new WorstAdvice(12);
        var policy = new AdviserPolicy(latencies, worst);
        var (rounds, refusals) = (0, 0);
        var clock = Stopwatch.StartNew();
        for (var seed = 0; seed < games; seed++)
        {
            var table = new SelfPlayTable(seed, [policy, policy, policy, policy]);
            table.Play(TargetScore);
            rounds += table.Rounds.Count;
            refusals += Report(table);
        }

        var seconds = clock.Elapsed.TotalSeconds;
        Print("Self-play: {0} games to {1}, {2} rounds, {3:F1} s: {4:F2} games/s, {5:F1} rounds/s, {6} refused acts",
            games, TargetScore, rounds, seconds, games / seconds, rounds / seconds, refusals);
        Console.WriteLine("Advice latency (all advice of the self-play games, logging off):");
        foreach (var line in latencies.Report())
        {
            Console.WriteLine("  " + line);
        }

        Console.WriteLine("Slowest play advice:");
        foreach (var line in worst.Report())
        {
            Console.WriteLine("  " + line);
        }
    }

    private static void Strength(int roundsWanted)
    {
        var latencies = new AdviceLatencies();
        var (rounds, pointDifference, adviserWins, games, refusals) = (0, 0L, 0, 0, 0);
        for (var seed = 1_000_000; rounds < roundsWanted; seed++)
        {
            foreach (var advisersFirst in new[] { true, false })
            {
                var adviser = new AdviserPolicy(latencies);
                var randomPolicy = new RandomPolicy(new Random(seed));
                ISeatPolicy[] policies = advisersFirst
                    ? [adviser, randomPolicy, adviser, randomPolicy]
                    : [randomPolicy, adviser, randomPolicy, adviser];
                var table = new SelfPlayTable(seed, policies);
                table.Play(TargetScore);
                refusals += Report(table);
                var previous = (Team13: 0, Team24: 0);
                foreach (var points in table.Rounds)
                {
                    var difference = (points.Team13 - previous.Team13) - (points.Team24 - previous.Team24);
                    pointDifference += advisersFirst ? difference : -difference;
                    previous = points;
                }

                var last = table.Rounds[^1];
                adviserWins += (advisersFirst ? last.Team13 > last.Team24 : last.Team24 > last.Team13) ? 1 : 0;
                rounds += table.Rounds.Count;
                games++;
            }
        }

        Print("Strength against a random legal team: {0} games to {1}, {2} rounds, each deal twice with the teams swapped",
            games, TargetScore, rounds);
        Print("  mean round point difference (advisers - random): {0:F1}; games won by the advisers: {1:P1}; refused acts: {2}",
            (double)pointDifference / rounds, (double)adviserWins / games, refusals);
    }

    private static int Report(SelfPlayTable table)
    {
        var refusals = table.Refusals.ToList();
        foreach (var refusal in refusals.Take(5))
        {
            Console.WriteLine("  refused: " + refusal);
        }

        return refusals.Count;
    }

    private static void Print(string format, params object[] values) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, format, values));
}
