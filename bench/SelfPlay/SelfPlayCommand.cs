using System.Diagnostics;
using System.Globalization;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Bench.SelfPlay;

/// <summary>
/// "selfplay [games] [strengthRounds]": the advisers against themselves for speed and advice latency, then against
/// a random and a greedy team with every deal played twice, the teams swapped, for strength.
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
        Strength("random", seed => new RandomPolicy(new Random(seed)), roundsWanted);
        Strength("greedy", _ => new GreedyPolicy(), roundsWanted);
    }

    private static void Strength(string opponents, Func<int, ISeatPolicy> opponentOf, int roundsWanted)
    {
        var latencies = new AdviceLatencies();
        var tally = new StrengthTally();
        for (var seed = 1_000_000; tally.Rounds < roundsWanted; seed++)
        {
            foreach (var advisersFirst in new[] { true, false })
            {
                var adviser = new AdviserPolicy(latencies);
                var opponent = opponentOf(seed);
                ISeatPolicy[] policies = advisersFirst
                    ? [adviser, opponent, adviser, opponent]
                    : [opponent, adviser, opponent, adviser];
                var table = new SelfPlayTable(seed, policies);
                table.Play(TargetScore);
                Report(table);
                tally.AddGame(table, advisersFirst);
            }
        }

        foreach (var line in tally.Report(opponents))
        {
            Console.WriteLine(line);
        }

        Console.WriteLine("Advice latency against " + opponents + ":");
        foreach (var line in latencies.Report())
        {
            Console.WriteLine("  " + line);
        }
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
