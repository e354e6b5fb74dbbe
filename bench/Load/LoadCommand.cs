using System.Diagnostics;
using System.Globalization;
using Tovrin.Bench.Soak;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Logging;

namespace Tovrin.Bench.Load;

/// <summary>
/// "load [tables] [seconds] [seed] [--in-process]": a stand-in of its own on a free loopback port, and many tables of
/// four bot clients at once, each playing one game to score 1, for tables held, table messages per second, message
/// latency and loss. Deals are random; with a seed every table deals the same sequence, so that a run can be replayed.
/// The stand-in runs as a process of its own, and the bots get threads enough for all of them at once, so that the
/// bots are not what the run measures; "--in-process" runs it in the bots' process with the default thread pool.
/// </summary>
public static class LoadCommand
{
    private const int MaxTables = 64;
    private const int MaxSeconds = 300;
    private const int Score = 1;
    private const string InProcessOption = "--in-process";
    private static TimeSpan _botsStarted;

    public static async Task Run(string[] args)
    {
        var inProcess = args.Contains(InProcessOption);
        args = args.Where(arg => arg != InProcessOption).ToArray();
        var tables = Math.Clamp(args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 16, 1, MaxTables);
        var seconds = Math.Clamp(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 60, 5, MaxSeconds);
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        EngineLog.Configure(LogSetup.Silent);

        int? seed = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : null;
        LoopbackBackend backend;
        if (inProcess)
        {
            backend = new DealingLoopback(seed);
        }
        else
        {
            // Each bot's client library keeps a few tasks going; none of them waits for a thread to be added.
            ThreadPool.SetMinThreads(Math.Max(64, 8 * tables), Math.Max(64, 8 * tables));
            backend = new StandInProcess(seed is { } dealSeed ? ["--deal-seed", dealSeed.ToString(CultureInfo.InvariantCulture)] : []);
        }

        await backend.Start();
        try
        {
            // One table first, unmeasured, so that first-call compilation on both sides does not count as latency.
            await Round(backend, 1, TimeSpan.FromSeconds(seconds));
            var busy = (backend as StandInProcess)?.ProcessorTime();
            var run = await Round(backend, tables, TimeSpan.FromSeconds(seconds));
            Report(tables, run, inProcess);
            if (backend is StandInProcess process)
            {
                Print("The stand-in used {0:F1} cores on average, the bots' process {1:F1}",
                    (process.ProcessorTime() - busy!.Value) / run.Took, BotsProcessorUse(run.Took));
            }
        }
        finally
        {
            await backend.Stop();
        }
    }

    private sealed class DealingLoopback(int? seed) : LoopbackBackend
    {
        protected override Delvora.Backend.Hosting.BackendSettings Adjust(Delvora.Backend.Hosting.BackendSettings settings) =>
            settings with { DealSeed = seed };
    }

    /// <summary>Seats four bot clients at each of so many tables, plays one game at each, and waits for the last echoes.</summary>
    public static async Task<(List<LoadTable> Tables, TimeSpan Took)> Round(LoopbackBackend backend, int count, TimeSpan limit)
    {
        var bots = new List<OnlineBot>();
        for (var i = 0; i < count * 4; i++)
        {
            var bot = await OnlineBot.SignIn(backend);
            await bot.Join(Score);
            bots.Add(bot);
        }

        var tables = bots.GroupBy(bot => bot.Joined!.tableId!).Select(group => new LoadTable(group.Key, group.ToList())).ToList();
        foreach (var table in tables)
        {
            await table.Watch();
        }

        var clock = Stopwatch.StartNew();
        _botsStarted = Process.GetCurrentProcess().TotalProcessorTime;
        await Task.WhenAll(tables.Select(table => table.Play(limit)));
        var took = clock.Elapsed;
        await Task.WhenAll(tables.Select(table => table.Settle(TimeSpan.FromSeconds(5))));
        return (tables, took);
    }

    private static double BotsProcessorUse(TimeSpan took) => (Process.GetCurrentProcess().TotalProcessorTime - _botsStarted) / took;

    private static void Report(int wanted, (List<LoadTable> Tables, TimeSpan Took) run, bool inProcess)
    {
        var (tables, took) = run;
        var latencies = new List<double>();
        var lost = tables.Select(table => (table.TableId, Problem: table.Check(latencies))).Where(entry => entry.Problem is not null).ToList();
        var stuck = tables.Where(table => table.Failure is not null).ToList();
        latencies.Sort();
        var messages = tables.Sum(table => table.Deliveries / 4);
        var sends = tables.Sum(table => table.Sends);
        var deliveries = tables.Sum(table => table.Deliveries);

        Print("Load: {0} tables wanted, {1} seated with four at once, {2} bot clients, one game each to score {3}; the stand-in {4}",
            wanted, tables.Count(table => table.Bots.Count == 4), tables.Sum(table => table.Bots.Count), Score,
            inProcess ? "in the bots' process" : "in a process of its own");
        Print("Tables in play at once: at most {0}; games finished {1} of {2}; the run took {3:F1} s",
            MostAtOnce(tables), tables.Count - stuck.Count, tables.Count, took.TotalSeconds);
        Print("Table messages: {0} written, {1} \"messages\" calls, {2} listener deliveries; over the whole run {3:F0} written/s",
            messages, sends, deliveries, messages / took.TotalSeconds);
        if (tables.Except(stuck).Select(table => table.EndedAt).DefaultIfEmpty().Max() is var busyEnd and > 0)
        {
            // A game that stalls leaves the run waiting out its time limit; the rate counts only until the last game finished.
            var busy = Stopwatch.GetElapsedTime(tables.Min(table => table.StartedAt), busyEnd).TotalSeconds;
            Print("Until the last finished game ended ({0:F1} s): {1:F0} table messages written/s, {2:F0} deliveries to seats/s",
                busy, tables.Sum(table => table.WrittenBy(busyEnd)) / busy, 4 * tables.Sum(table => table.WrittenBy(busyEnd)) / busy);
        }

        if (latencies.Count > 0)
        {
            Print("Message latency, send to each other seat's listener ({0} samples): median {1:F1} ms, p99 {2:F1} ms, max {3:F1} ms",
                latencies.Count, Percentile(latencies, 0.5), Percentile(latencies, 0.99), latencies[^1]);
        }

        Print("Nothing lost: {0} ({1} of {2} tables: every seat heard every accepted message once, in one order)",
            lost.Count == 0 ? "yes" : "NO", tables.Count - lost.Count, tables.Count);
        foreach (var (tableId, problem) in lost.Take(10))
        {
            Console.WriteLine("  table " + tableId + ": " + problem);
        }

        foreach (var table in stuck.Take(10))
        {
            Console.WriteLine("  not finished, table " + table.TableId + ": " + table.Failure);
        }
    }

    private static int MostAtOnce(List<LoadTable> tables)
    {
        var edges = tables.SelectMany(table => new[] { (At: table.StartedAt, Step: 1), (At: table.EndedAt, Step: -1) })
            .OrderBy(edge => edge.At).ThenBy(edge => edge.Step);
        var (now, most) = (0, 0);
        foreach (var edge in edges)
        {
            now += edge.Step;
            most = Math.Max(most, now);
        }

        return most;
    }

    internal static double Percentile(List<double> sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Count) - 1, 0, sorted.Count - 1)];

    private static void Print(string format, params object[] values) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, format, values));
}
