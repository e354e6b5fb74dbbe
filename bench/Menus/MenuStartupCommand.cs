using System.Diagnostics;
using System.Globalization;

namespace Tovrin.Bench.Menus;

/// <summary>
/// "menus": the time from a process's start to the main menu's first drawn frame, cold (a new process each run)
/// and warm (the menu loaded again in a running process), with the backend reachable and not, and the longest
/// frame of the menu once it shows. Each run is a child process of its own, in a window when there is a display.
/// Goal: the first frame within 1 s and no frame over 16.7 ms.
/// </summary>
public static class MenuStartupCommand
{
    private const int Runs = 5;

    public static async Task Run(string[] args)
    {
        var backend = new LoopbackBackend();
        await backend.Start();
        try
        {
            Console.WriteLine("main menu start-up, " + (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? "in a window" : "headless"));
            Report("backend reachable", backend.App.Address.ToString());
            Report("backend unreachable", "http://127.0.0.1:9/");
        }
        finally
        {
            await backend.Stop();
        }
    }

    private static void Report(string label, string url)
    {
        var results = Enumerable.Range(0, Runs).Select(_ => RunOnce(url)).ToList();
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "{0,-20} cold first frame: median {1,6:0} ms, worst {2,6:0} ms | warm first frame: median {3,6:0.0} ms | longest menu frame: {4,5:0.0} ms",
            label, Median(results.Select(r => r.Cold)), results.Max(r => r.Cold), Median(results.SelectMany(r => r.Warm)), results.Max(r => r.LongestFrame)));
    }

    private static RunResult RunOnce(string url)
    {
        var profile = Path.Combine(Path.GetTempPath(), "delvora-bench-menus", Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(MenuStartupCommand).Assembly.Location);
        start.ArgumentList.Add(MenuStartupRun.Command);
        start.ArgumentList.Add(url);
        start.ArgumentList.Add(profile);
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        try
        {
            Directory.Delete(profile, true);
        }
        catch (IOException)
        {
            // A file still held by the child's last writes goes with the temporary folder later.
        }
        return RunResult.Parse(output);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }

    internal sealed record RunResult(double Cold, IReadOnlyList<double> Warm, double LongestFrame)
    {
        public const string Prefix = "menu-run ";

        public static RunResult Parse(string output)
        {
            var line = output.Split('\n').Last(l => l.StartsWith(Prefix, StringComparison.Ordinal))[Prefix.Length..].Trim();
            var parts = line.Split(' ').Select(p => double.Parse(p, CultureInfo.InvariantCulture)).ToArray();
            return new RunResult(parts[0], parts[2..], parts[1]);
        }

        public string Format() => Prefix + string.Join(" ", new[] { Cold, LongestFrame }.Concat(Warm).Select(v => v.ToString("0.###", CultureInfo.InvariantCulture)));
    }
}
