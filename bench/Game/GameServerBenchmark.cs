using System.Globalization;
using BenchmarkDotNet.Attributes;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Bench.Game;

/// <summary>
/// The offline table server under a scripted game with logging off: one table alone (messages accepted per game
/// divided by the time per game gives messages per second), and one table per core at once (tables divided by the
/// time gives games per second).
/// </summary>
[MemoryDiagnoser]
public class GameServerBenchmark
{
    private const int Seed = 2026;
    private const int Target = 500;

    [GlobalSetup]
    public void SilenceLogging()
    {
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "// messages accepted per game: {0}; tables in parallel: {1}",
            ScriptedTable.PlayGame(Seed, Target), Environment.ProcessorCount));
    }

    [Benchmark]
    public int OneTableScriptedGame() => ScriptedTable.PlayGame(Seed, Target);

    [Benchmark]
    public int OneTablePerCoreInParallel()
    {
        var accepted = 0;
        Parallel.For(0, Environment.ProcessorCount, table => Interlocked.Add(ref accepted, ScriptedTable.PlayGame(Seed + table, Target)));
        return accepted;
    }
}
