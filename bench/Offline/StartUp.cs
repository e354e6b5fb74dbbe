/*
 * Measures start-up by launching run.sh from the repository root and reading its standard output
 * until the first-frame line appears. Run repeats this one launch at a time and gathers two
 * figures per launch: the milliseconds the app prints about itself, and the time on a stopwatch
 * started just before the script. It then prints the median and worst of both.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovrin.Bench.Offline;

/// <summary>
/// The app's start-up to its first drawn frame, as the app reports it ("first frame was drawn N ms after the process
/// started"), and the run command's, from starting the script to that line; nothing is rebuilt when nothing changed.
/// </summary>
internal static partial class StartUp
{
    public static void Run(int runs)
    {
        var root = RepositoryRoot();
        var app = new List<double>();
        var command = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            var (processMs, commandMs) = Once(Path.Combine(root, "run.sh"), root);
            app.Add(processMs);
            command.Add(commandMs);
        }

        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "start-up ({0} runs): process start to first frame median {1:0} ms, worst {2:0} ms; run command to first frame median {3:0} ms, worst {4:0} ms",
            runs, Median(app), app.Max(), Median(command), command.Max()));
    }

    /// <summary>
    /// Returns on the first matching line; output that ends without one throws, and either way the
    /// finally block ends the process.
    /// </summary>
    private static (double ProcessMs, double CommandMs) Once(string script, string root)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(script)
        {
            WorkingDirectory = root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        }) ?? throw new InvalidOperationException("The run command did not start");
        // Redirected error output has to be drained, or a full pipe could block the child before
        // its first frame; the text itself is dropped.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (FirstFrame().Match(line) is { Success: true } match)
                    return (double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), clock.Elapsed.TotalMilliseconds);
            }

            throw new InvalidOperationException("The app ended before it drew a frame");
        }
        finally
        {
            // The script's descendants are killed too, so that an app it launched does not run on
            // into the next measurement.
            process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>
    /// Takes the upper middle for an even count: of 4 values, index 2, the third smallest. An empty
    /// list throws, so runs must be at least 1.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "run.sh")))
            directory = directory.Parent;
        return directory?.FullName ?? throw new InvalidOperationException("No run.sh above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex("first frame was drawn ([0-9]+) ms after the process started")]
    private static partial Regex FirstFrame();
}
