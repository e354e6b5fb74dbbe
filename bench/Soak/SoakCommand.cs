using System.Diagnostics;
using System.Globalization;
using Tovrin.Bench.Load;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Logging;

namespace Tovrin.Bench.Soak;

/// <summary>
/// "soak [seconds] [attacker numbers]": a stand-in process of its own on a free loopback port, attacked for a while (60 s by default) by
/// the hostile clients of the flooding seat, the document hoarder and the address sprayer, while four bot tables keep
/// playing game after game (given numbers, 1 to 3, only those attackers). Reports the stand-in's idle and peak memory, what each attacker achieved, and whether
/// the bot tables lost anything.
/// </summary>
public static class SoakCommand
{
    private const int BotTables = 4;
    private const int MaxSeconds = 600;
    private const double GoalAboveIdleMiB = 300;

    public static async Task Run(string[] args)
    {
        var seconds = Math.Clamp(args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 60, 10, MaxSeconds);
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        EngineLog.Configure(LogSetup.Silent);
        ThreadPool.SetMinThreads(64, 64);

        // The bot tables sign in afresh for every game, from the loopback address the attackers share, and their old
        // clients keep their idle connections for a while.
        var backend = new StandInProcess("--anonymous-burst", "5000", "--connections-per-client", "100000");
        await backend.Start();
        try
        {
            // One unmeasured table first, so that the idle size includes what a first game loads.
            await LoadCommand.Round(backend, 1, TimeSpan.FromSeconds(60));
            await Task.Delay(TimeSpan.FromSeconds(2));
            var idle = backend.ResidentMiB();
            await Attack(backend, idle, TimeSpan.FromSeconds(seconds), args.Skip(1).Select(arg => int.Parse(arg, CultureInfo.InvariantCulture)).ToList());
        }
        finally
        {
            await backend.Stop();
        }
    }

    private static async Task Attack(StandInProcess backend, double idle, TimeSpan length, IReadOnlyCollection<int> only)
    {
        IHostileClient[] all = [new FloodingSeat(), new DocumentHoarder(), new AddressSprayer()];
        var attackers = only.Count == 0 ? all : all.Where((_, index) => only.Contains(index + 1)).ToArray();
        using var stop = new CancellationTokenSource(length);
        var sampledPeak = idle;
        var sampling = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                sampledPeak = Math.Max(sampledPeak, backend.ResidentMiB());
                await Task.Delay(200, CancellationToken.None);
            }
        });
        var processor = backend.ProcessorTime();
        var clock = Stopwatch.StartNew();
        var attacks = attackers.Select(attacker => Task.Run(() => Guarded(attacker, backend.Address, stop.Token))).ToList();
        var games = await PlayWhile(backend, stop.Token);
        await Task.WhenAll(attacks);
        await sampling;
        var took = clock.Elapsed;
        var busy = (backend.ProcessorTime() - processor) / took;
        await Task.Delay(TimeSpan.FromSeconds(5));

        Print("Soak: {0:F0} s of three hostile clients against a stand-in process, beside {1} bot tables", took.TotalSeconds, BotTables);
        Print("Memory (resident): idle {0:F0} MiB, peak {1:F0} MiB ({2:F0} MiB sampled), {3:F0} MiB above idle (goal under {4:F0}); {5:F0} MiB 5 s after",
            idle, backend.PeakResidentMiB(), sampledPeak, backend.PeakResidentMiB() - idle, GoalAboveIdleMiB, backend.ResidentMiB());
        Print("Stand-in processor use: {0:F1} cores on average", busy);
        foreach (var attacker in attackers)
        {
            Console.WriteLine("  " + attacker.Name + ": " + attacker.Outcome);
        }

        var lost = games.Select(table => table.Check([])).Where(problem => problem is not null).ToList();
        var unfinished = games.Count(table => table.Failure is not null);
        Print("Bot tables: {0} games, {1} not finished; nothing lost: {2}", games.Count, unfinished, lost.Count == 0 ? "yes" : "NO");
        foreach (var problem in lost.Take(5))
        {
            Console.WriteLine("  " + problem);
        }

        foreach (var table in games.Where(table => table.Failure is not null).Take(5))
        {
            Console.WriteLine("  not finished, table " + table.TableId + ": " + table.Failure);
        }
    }

    /// <summary>Four tables play one game each, again and again, until the attack ends.</summary>
    private static async Task<List<LoadTable>> PlayWhile(StandInProcess backend, CancellationToken stop)
    {
        var games = new List<LoadTable>();
        while (!stop.IsCancellationRequested)
        {
            var tables = (await LoadCommand.Round(backend, BotTables, TimeSpan.FromSeconds(60))).Tables;
            games.AddRange(tables);

            // Players leave after their game and sign out, as people do, so that only the attack can hold memory.
            await Task.WhenAll(tables.SelectMany(table => table.Bots).Select(async bot =>
            {
                await bot.Call<object>("exitTableCallable");
                await bot.Client.Auth.SignOutAsync();
            }));
        }

        return games;
    }

    private static async Task Guarded(IHostileClient attacker, Uri address, CancellationToken stop)
    {
        try
        {
            await attacker.Run(address, stop);
        }
        catch (Exception exception) when (exception is OperationCanceledException || stop.IsCancellationRequested)
        {
            // The attack ended in the middle of a request.
        }
        catch (Exception exception)
        {
            Console.WriteLine("  " + attacker.Name + " stopped: " + exception.GetType().Name + ": " + exception.Message);
        }
    }

    private static void Print(string format, params object[] values) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, format, values));
}
