using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Tovrin.Bench.SelfPlay;

/// <summary>
/// Independent self-play games on several threads at once, each thread its own tables, to show how the games per
/// second scale with the threads. Parallel games run with the server garbage collector, as a host of many tables
/// would: a process without it runs this part again in a child process that has it.
/// </summary>
public static class ParallelSelfPlay
{
    private const string ServerGcVariable = "DOTNET_gcServer";
    private const int WarmUpRoundLimit = 30;

    public static void Run(int gamesPerThread, IReadOnlyList<int> threadCounts)
    {
        if (!GCSettings.IsServerGC)
        {
            RunWithServerGc(gamesPerThread, threadCounts);
            return;
        }

        WarmUp(threadCounts.Max());
        double? oneThread = null;
        foreach (var threads in threadCounts)
        {
            var clock = Stopwatch.StartNew();
            var processorBefore = Process.GetCurrentProcess().TotalProcessorTime;
            PlayOnThreads(threads, gamesPerThread);
            var seconds = clock.Elapsed.TotalSeconds;
            // The cores the process was given: on a shared machine fewer than its threads tell load from contention.
            var cores = (Process.GetCurrentProcess().TotalProcessorTime - processorBefore).TotalSeconds / seconds;
            var gamesPerSecond = threads * gamesPerThread / seconds;
            oneThread ??= gamesPerSecond / threads;
            Console.WriteLine(string.Format(
                CultureInfo.InvariantCulture,
                "Parallel self-play, server GC: {0,2} threads, {1,4} games: {2,6:F2} games/s, {3:F2} of one thread's speed per thread, {4:F1} cores used",
                threads, threads * gamesPerThread, gamesPerSecond, gamesPerSecond / threads / oneThread, cores));
        }
    }

    /// <summary>
    /// Unmeasured games on every thread until a round of them compiles nothing: the first figure, on one thread, is
    /// the measure of the others, and the tiered compiler goes on replacing code well after the first games.
    /// </summary>
    private static void WarmUp(int threads)
    {
        for (var round = 0; round < WarmUpRoundLimit; round++)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            PlayOnThreads(threads, 1);
            if (JitInfo.GetCompiledMethodCount() == compiled)
            {
                return;
            }
        }
    }

    private static void PlayOnThreads(int threads, int gamesPerThread) =>
        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, thread =>
        {
            // Every thread plays the same deals, so that each does the same work; each its own adviser policy,
            // so that the latencies it files are not shared between threads.
            var own = new AdviserPolicy(new AdviceLatencies());
            for (var game = 0; game < gamesPerThread; game++)
            {
                new SelfPlayTable(game, [own, own, own, own]).Play(SelfPlayCommand.TargetScore);
            }
        });

    private static void RunWithServerGc(int gamesPerThread, IReadOnlyList<int> threadCounts)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        // Run through the dotnet host, the child is given the bench's assembly first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        }

        start.ArgumentList.Add("selfplay-parallel");
        start.ArgumentList.Add(gamesPerThread.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add(string.Join(",", threadCounts));
        start.Environment[ServerGcVariable] = "1";
        using var child = Process.Start(start)!;
        child.WaitForExit();
    }
}
