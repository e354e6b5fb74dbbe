using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Logging;

namespace Tovrin.Bench.SelfPlay;

/// <summary>
/// "selfplay [games] [strengthRounds] [threads,threads,...]": the advisers against themselves for speed and advice
/// latency, then against a random and a greedy team with every deal played twice, the teams swapped, for strength,
/// then as many independent games on each number of threads, for how speed scales.
/// </summary>
public static class SelfPlayCommand
{
    public const int TargetScore = 1000;

    public static void Run(string[] args)
    {
        var games = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 50;
        var strengthRounds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1000;
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        EngineLog.Configure(LogSetup.Silent);

        // One game first, unmeasured, so that first-call compilation does not count as advice time.
        new SelfPlayTable(-1, Enumerable.Repeat<ISeatPolicy>(new AdviserPolicy(new AdviceLatencies()), 4).ToList()).Play(TargetScore);
        SelfPlay(games);
        Strength(strengthRounds);
        if (args.Length > 2)
        {
            ParallelSelfPlay.Run(games, [.. args[2].Split(',').Select(threads => int.Parse(threads, CultureInfo.InvariantCulture))]);
        }
    }

    /// <summary>
    /// "selfplay-steady [games] [warmUpGames]": the self-play figures once the tiered compiler is done. Repeating one
    /// deal stops compiling after a few games, yet the next sixty deals still compile some three thousand methods;
    /// so the warm-up plays as many deals of its own, none of them measured.
    /// </summary>
    public static void RunSteady(string[] args)
    {
        var games = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 60;
        var warmUpGames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 150;
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        EngineLog.Configure(LogSetup.Silent);
        var warmUp = new AdviserPolicy(new AdviceLatencies());
        for (var seed = -1; seed >= -warmUpGames; seed--)
        {
            new SelfPlayTable(seed, [warmUp, warmUp, warmUp, warmUp]).Play(TargetScore);
        }

        var compiled = JitInfo.GetCompiledMethodCount();
        SelfPlay(games);
        Print("  {0} methods compiled during the timed games", JitInfo.GetCompiledMethodCount() - compiled);
    }

    /// <summary>"selfplay-parallel games threads,threads,...": the parallel part alone, as the child process runs it.</summary>
    public static void RunParallel(string[] args)
    {
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        EngineLog.Configure(LogSetup.Silent);
        new SelfPlayTable(-1, Enumerable.Repeat<ISeatPolicy>(new AdviserPolicy(new AdviceLatencies()), 4).ToList()).Play(TargetScore);
        ParallelSelfPlay.Run(int.Parse(args[0], CultureInfo.InvariantCulture), [.. args[1].Split(',').Select(threads => int.Parse(threads, CultureInfo.InvariantCulture))]);
    }

    private static void SelfPlay(int games)
    {
        var latencies = new AdviceLatencies();
        var worst = new WorstAdvice(12);
        var policy = new AdviserPolicy(latencies, worst);
        var (rounds, refusals) = (0, 0);
        var allocatedBefore = GC.GetTotalAllocatedBytes(true);
        var pausedBefore = GC.GetTotalPauseDuration();
        var clock = Stopwatch.StartNew();
        var processorBefore = Process.GetCurrentProcess().TotalProcessorTime;
        for (var seed = 0; seed < games; seed++)
        {
            var table = new SelfPlayTable(seed, [policy, policy, policy, policy]);
            table.Play(TargetScore);
            rounds += table.Rounds.Count;
            refusals += Report(table);
        }

        var seconds = clock.Elapsed.TotalSeconds;
        // The collector and the compiler work on other cores beside the games' thread: per core is the fair figure.
        var coreSeconds = (Process.GetCurrentProcess().TotalProcessorTime - processorBefore).TotalSeconds;
        var allocatedPerGame = (GC.GetTotalAllocatedBytes(true) - allocatedBefore) / games;
        var paused = GC.GetTotalPauseDuration() - pausedBefore;
        Print("Self-play: {0} games to {1}, {2} rounds, {3:F1} s: {4:F2} games/s, {5:F1} rounds/s, {6} refused acts",
            games, TargetScore, rounds, seconds, games / seconds, rounds / seconds, refusals);
        Print("  allocated {0:F1} MB per game; garbage collection paused the games {1:P1} of the time",
            allocatedPerGame / 1e6, paused.TotalSeconds / seconds);
        Print("  {0:F2} cores used: {1:F2} games per core-second", coreSeconds / seconds, games / coreSeconds);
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
        if (roundsWanted <= 0)
        {
            return;
        }

        Strength("random", seed => new RandomPolicy(new Random(seed)), roundsWanted);
        Strength("greedy", _ => new GreedyPolicy(), roundsWanted);
    }

    private static void Strength(string opponents, Func<int, ISeatPolicy> opponentOf, int roundsWanted)
    {
        var latencies = new AdviceLatencies();
        var census = new SearchCensus();
        var tally = new StrengthTally();
        for (var seed = 1_000_000; tally.Rounds < roundsWanted; seed++)
        {
            foreach (var advisersFirst in new[] { true, false })
            {
                var adviser = new AdviserPolicy(latencies, census: census);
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

        Console.WriteLine("  " + census.Report());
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
