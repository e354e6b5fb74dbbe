/*
 * Entry point of the bench: the first argument picks a measuring run from a table of commands, and
 * BenchmarkDotNet gets everything else. Asynchronous runs are blocked on, so that the process
 * stays until they finish and their exceptions surface here unwrapped.
 */
using BenchmarkDotNet.Running;
using Tovrin.Bench.Backend;
using Tovrin.Bench.Idle;
using Tovrin.Bench.Load;
using Tovrin.Bench.Menus;
using Tovrin.Bench.Offline;
using Tovrin.Bench.Online;
using Tovrin.Bench.SelfPlay;
using Tovrin.Bench.Soak;
using Tovrin.Bench.Table;

namespace Tovrin.Bench;

public static class Program
{
    /// The measuring runs by their first argument; anything else goes to BenchmarkDotNet.
    private static readonly Dictionary<string, Action<string[]>> Commands = new()
    {
        ["selfplay"] = SelfPlayCommand.Run,
        ["selfplay-parallel"] = SelfPlayCommand.RunParallel,
        ["selfplay-steady"] = SelfPlayCommand.RunSteady,
        ["online"] = arguments => OnlineTableLatencyCommand.Run(arguments).GetAwaiter().GetResult(),
        ["load"] = arguments => LoadCommand.Run(arguments).GetAwaiter().GetResult(),
        ["offline"] = OfflineGameCommand.Run,
        ["menus"] = arguments => MenuStartupCommand.Run(arguments).GetAwaiter().GetResult(),
        [MenuStartupRun.Command] = MenuStartupRun.Run,
        ["tableframes"] = TableFramesCommand.Run,
        ["idle"] = IdleCommand.Run,
        ["soak"] = arguments => SoakCommand.Run(arguments).GetAwaiter().GetResult(),
        ["listeners"] = arguments => ChildListenersCommand.Run(arguments).GetAwaiter().GetResult(),
    };

    public static void Main(string[] args)
    {
        // The lookup is case-sensitive: "Online" is not found and goes to BenchmarkDotNet.
        if (args.Length > 0 && Commands.TryGetValue(args[0], out var command))
        {
            // The command's name is cut off, so "online 50" hands over just "50" as the first
            // argument.
            command(args[1..]);
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
