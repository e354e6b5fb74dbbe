using System.Diagnostics;
using System.Globalization;

namespace Tovrin.Bench.Soak;

/// <summary>
/// The stand-in as a process of its own on a free loopback port, so that its memory and processor time are its own
/// and its threads are not shared with the bot clients. It is killed, by its own id, when the run stops.
/// </summary>
public sealed class StandInProcess(params string[] options) : LoopbackBackend
{
    private const string ListeningLine = "Delvora backend listening on ";

    private Process? _process;
    private Uri? _address;

    public override Uri Address => _address ?? throw new InvalidOperationException("The stand-in has not started");

    public override async Task Start()
    {
        var backend = Path.Combine(RepositoryRoot(), "backend", "bin", "Release", "net10.0", "Tovrin.Delvora.Backend.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { backend, "--port", "0", "--data", Path.Combine(Folder, "server"), "--password-iterations", "1000" }.Concat(options))
        {
            start.ArgumentList.Add(argument);
        }

        _process = Process.Start(start) ?? throw new InvalidOperationException("The stand-in did not start");
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await _process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (line.StartsWith(ListeningLine, StringComparison.Ordinal))
            {
                _address = new Uri(line[ListeningLine.Length..line.IndexOf(", data in", StringComparison.Ordinal)]);
                _ = DrainOutput(_process);
                return;
            }
        }

        throw new InvalidOperationException("The stand-in ended before it listened");
    }

    /// <summary>Resident memory now, in MiB, from the process's own status.</summary>
    public double ResidentMiB() => StatusKiB("VmRSS:") / 1024.0;

    /// <summary>The most resident memory it ever had, in MiB.</summary>
    public double PeakResidentMiB() => StatusKiB("VmHWM:") / 1024.0;

    public TimeSpan ProcessorTime()
    {
        _process!.Refresh();
        return _process.TotalProcessorTime;
    }

    public override async Task Stop()
    {
        if (_process is { HasExited: false })
        {
            _process.Kill();
            await _process.WaitForExitAsync();
        }

        _process?.Dispose();
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
            // Left for the temporary folder's own clean-up.
        }
    }

    private long StatusKiB(string field)
    {
        var line = File.ReadLines("/proc/" + _process!.Id.ToString(CultureInfo.InvariantCulture) + "/status").First(text => text.StartsWith(field, StringComparison.Ordinal));
        return long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
    }

    private static async Task DrainOutput(Process process)
    {
        while (await process.StandardOutput.ReadLineAsync() is not null)
        {
        }
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Delvora.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("No Delvora.slnx above " + AppContext.BaseDirectory);
    }
}
