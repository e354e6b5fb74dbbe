using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Tovrin.Bench.Soak;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Services;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Input;
using Tovrin.Engine.Raylib.Window;
using Tovrin.Engine.Storage;
using Tovrin.Engine.Tree;

namespace Tovrin.Bench.Idle;

/// <summary>
/// "idle [display] [seconds]": the app's window at 60 frames per second on the given X display (default the
/// current one), with the backend stand-in in a process of its own. Waits for the main menu, measures the
/// process's processor time over ten seconds, opens the offline table with clicks, waits for the user's first turn
/// to play, and measures again. Prints each as a share of one core, with the resident memory then. The user does
/// nothing while it measures; the pointer is the bench's, so the window's own mouse is not read.
/// </summary>
public static class IdleCommand
{
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);

    public static void Run(string[] args)
    {
        // The window's native libraries read the process's C environment, which the runtime's own does not write.
        if (args.Length > 0 && args[0].Length > 0)
            _ = SetEnvironment("DISPLAY", args[0], 1);
        var seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 10;
        var backend = new StandInProcess();
        backend.Start().GetAwaiter().GetResult();
        var profile = Path.Combine(Path.GetTempPath(), "delvora-bench-idle", Guid.NewGuid().ToString("N"));
        try
        {
            Measure(backend.Address.ToString(), profile, TimeSpan.FromSeconds(seconds));
        }
        finally
        {
            backend.Stop().GetAwaiter().GetResult();
            TryDelete(profile);
        }
    }

    private static void Measure(string backendUrl, string profile, TimeSpan span)
    {
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, backendUrl);
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, profile);
        var settings = new FileSettingsStore(BackendClientSettings.FromEnvironment().Folders.ConfigFolder);
        settings.SetString(nameof(PreferenceKeys.LANGUAGE), "English");
        settings.SetString(nameof(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED), "True");

        using var window = RaylibWindow.Open(new WindowOptions("Delvora idle"), GameResources.Pack);
        var frames = new AppFrames(window);
        Delvora.App.Program.Open(frames.Host);

        var offline = frames.StepUntil(() => frames.Host.Scenes.Main?.Name == AllGamesScenes.MainMenu ? Find(frames.Host, "Offline") : null);
        frames.StepFor(Settle);
        // A first start asks for a username; the user puts it off.
        if (FindText(frames.Host, "Later") is { } later)
        {
            frames.Click(later);
            frames.StepFor(Settle);
        }
        var menu = frames.Measure(span);
        Console.WriteLine(menu.Format("idle at the main menu"));

        frames.Click(offline);
        frames.StepUntil(() => GameManager.Instance);
        var driver = new OfflineTableDriver(frames, new OfflineTableDriver.Options());
        var deadline = DateTime.UtcNow + TimeSpan.FromMinutes(2);
        while (!UsersTurn())
        {
            if (DateTime.UtcNow > deadline)
            {
                var picture = Path.Combine(Path.GetTempPath(), "delvora-idle-stuck.png");
                window.Renderer.CaptureNextFrame(picture);
                frames.Step();
                throw new TimeoutException("The user's turn did not come within two minutes; the table as it stood is in " + picture);
            }
            if (!driver.ActOnce())
                driver.Idle();
        }
        frames.StepFor(Settle);
        var table = frames.Measure(span);
        Console.WriteLine(table.Format("idle at the table, the user's turn"));
        MainMenuManager.OnScreen?.ToastManager.Stop();
        frames.Host.Shutdown();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    private static bool UsersTurn() =>
        GameManager.Instance?.CurrentGame is { IsGameOn: true } game && game.CurrentPlayer == game.Me && game.Me.CanPlay;

    private static SceneObject? Find(EngineHost host, string name) =>
        host.Scenes.Main?.Canvas.SelfAndDescendants(includeInactive: false).FirstOrDefault(o => o.Name == name);

    private static SceneObject? FindText(EngineHost host, string text) =>
        host.Scenes.Main?.Canvas.SelfAndDescendants(includeInactive: false).FirstOrDefault(o => o.GetComponent<Label>() is { Enabled: true } label && label.Content == text);

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
            // A file the app still held goes with the temporary folder later.
        }
    }

    private sealed record Share(double OfOneCore, double ResidentMiB, long Frames, double Seconds)
    {
        public string Format(string what) => string.Format(CultureInfo.InvariantCulture,
            "{0}: {1:0.0} % of one core over {2:0.0} s ({3} frames), resident memory {4:0} MiB", what, OfOneCore * 100, Seconds, Frames, ResidentMiB);
    }

    /// <summary>The app's frame loop as its window runs it, with the bench's pointer.</summary>
    private sealed class AppFrames : ITableFrames
    {
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private TimeSpan _frameStart;

        public AppFrames(RaylibWindow window)
        {
            Host = new EngineHost(window.Services with { Input = Input });
            window.AddResourcesTo(Host.Resources);
        }

        public EngineHost Host { get; }

        public HeadlessInput Input { get; } = new();

        public void Step()
        {
            var now = _clock.Elapsed;
            Host.Step(MathF.Min((float)(now - _frameStart).TotalSeconds, 0.1f));
            _frameStart = now;
        }

        public T StepUntil<T>(Func<T?> found)
            where T : class
        {
            var deadline = DateTime.UtcNow + TimeSpan.FromMinutes(2);
            while (true)
            {
                if (found() is { } value)
                    return value;
                if (DateTime.UtcNow > deadline)
                    throw new TimeoutException("The app did not get there within two minutes");
                Step();
            }
        }

        public void StepFor(TimeSpan span)
        {
            var end = _clock.Elapsed + span;
            while (_clock.Elapsed < end)
                Step();
        }

        public void Click(SceneObject target)
        {
            Input.PointerPosition = target.Placement.CanvasBounds.Center;
            Input.PointerHeld = true;
            Step();
            Input.PointerHeld = false;
            Step();
        }

        public Share Measure(TimeSpan span)
        {
            using var process = Process.GetCurrentProcess();
            var cpuBefore = process.TotalProcessorTime;
            var start = _clock.Elapsed;
            var frameBefore = Host.Time.FrameCount;
            StepFor(span);
            process.Refresh();
            var wall = (_clock.Elapsed - start).TotalSeconds;
            return new Share((process.TotalProcessorTime - cpuBefore).TotalSeconds / wall, process.WorkingSet64 / (1024.0 * 1024.0), Host.Time.FrameCount - frameBefore, wall);
        }
    }
}
