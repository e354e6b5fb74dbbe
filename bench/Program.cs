using BenchmarkDotNet.Running;
using Tovrin.Bench.SelfPlay;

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

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
