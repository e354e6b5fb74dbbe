/*
 * Measures one main-menu start in its own process and hands the figures to the parent,
 * MenuStartupCommand, through standard output. Settings are prepared first, then the host is built
 * on a window or headless, and the menu is loaded and stepped once for the cold time. The same
 * host then runs on for the longest frame and reloads the menu for the warm times.
 */
using System.Diagnostics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Window;
using Tovrin.Engine.Storage;
using Tovrin.Engine.Testing;

namespace Tovrin.Bench.Menus;

/// <summary>One child run: a fresh process opens the main menu, draws it, and opens it again a few times.</summary>
public static class MenuStartupRun
{
    public const string Command = "menus-run";
    private const int WarmLoads = 5;
    /// <summary>
    /// At 1/60 s a step, 180 frames advance the menu by 3 s of engine time, however long they take
    /// to run.
    /// </summary>
    private const int MenuFrames = 180;
    private const float FrameSeconds = 1f / 60f;

    public static void Run(string[] args)
    {
        // Both variables must be set before FromEnvironment reads them below; args holds the
        // backend URL, then the profile folder, which the parent deletes afterwards.
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, args[0]);
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, args[1]);
        var settings = new FileSettingsStore(BackendClientSettings.FromEnvironment().Folders.ConfigFolder);
        settings.SetString(nameof(PreferenceKeys.LANGUAGE), "English");
        settings.SetString(nameof(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED), "True");
        PreferencesHelper.SetStore(settings);

        var phases = new List<(string, double)>();
        // Counts from the process's start, not from Run, so runtime start-up is included in each
        // phase.
        void Mark(string phase) => phases.Add((phase, (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds));
        Mark("main");
        RaylibWindow? window = null;
        EngineHost host;
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
        {
            window = RaylibWindow.Open(new WindowOptions("Delvora menu start-up", FramesPerSecond: 0), GameResources.Pack);
            Mark("window");
            host = new EngineHost(window.Services);
            window.AddResourcesTo(host.Resources);
            Mark("resources");
        }
        else
            host = new HeadlessApp(resources: GameResources.Pack).Host;

        FoundationTemplates.Register(host.Resources);
        MainMenuScene.Register(host.Scenes);
        host.Scenes.Load(AllGamesScenes.MainMenu);
        Mark("menu built");
        host.Step(FrameSeconds);
        Mark("first frame");
        Console.Error.WriteLine("phases " + string.Join(", ", phases.Select(p => p.Item1 + " " + p.Item2.ToString("0"))));
        var cold = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        var longest = 0d;
        var watch = new Stopwatch();
        for (var i = 0; i < MenuFrames; i++)
        {
            watch.Restart();
            host.Step(FrameSeconds);
            longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
            // The pause comes after the elapsed time is read, so it never counts towards the
            // longest frame.
            Thread.Sleep(2);
        }

        var warm = new List<double>();
        for (var i = 0; i < WarmLoads; i++)
        {
            // Each sample covers the load plus one step; five child runs give the parent 25
            // samples per backend URL.
            watch.Restart();
            host.Scenes.Load(AllGamesScenes.MainMenu);
            host.Step(FrameSeconds);
            warm.Add(watch.Elapsed.TotalMilliseconds);
        }

        MainMenuManager.OnScreen?.ToastManager.Stop();
        window?.Dispose();
        // The parent parses the last output line with this prefix, so the format must match
        // RunResult.Parse.
        Console.WriteLine(new MenuStartupCommand.RunResult(cold, warm, longest).Format());
        // Ends the process even if foreground threads remain, since the parent blocks until it
        // exits.
        Environment.Exit(0);
    }
}
