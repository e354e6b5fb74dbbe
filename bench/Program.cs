using BenchmarkDotNet.Running;
using Tovrin.Bench.Load;
using Tovrin.Bench.SelfPlay;
using Tovrin.Bench.table;

namespace Tovrin.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "selfplay")
        {
            SelfPlayCommand.Run(args[1..]);
            return;
        }

        if (args.Length > 0 && args[0] == "selfplay-parallel")
        {
            SelfPlayCommand.RunParallel(args[1..]);
            return;
        }

        if (args.Length > 0 && args[0] == "online")
        {
            Online.OnlineTableLatencyCommand.Run(args[1..]).GetAwaiter().GetResult();
            return;
        }

        if (args.Length > 0 && args[0] == "load")
        {
            LoadCommand.Run(args[1..]).GetAwaiter().GetResult();
            return;
        }

        if (args.Length > 0 && args[0] == "tableframes")
        {
            TableFramesCommand.Run(args[1..]);
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
