using System.Diagnostics;
using System.Globalization;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Scenes.SmallScenes;
using Tovrin.Delvora.Services;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Logging;
using Tovrin.Engine.Raylib.Window;
using Tovrin.Engine.Storage;

namespace Tovrin.Delvora.App;

public static class Program
{
    public static int Main()
    {
        EngineLog.Configure(LogSetup.InFolder(BackendClientSettings.FromEnvironment().ProfileFolder));
        try
        {
            return Run();
        }
        finally
        {
            EngineLog.Close();
        }
    }

    private static int Run()
    {
        RaylibWindow window;
        try
        {
            // The baked sprites are kept in the profile's data, so that a start without changes reads them.
            var spriteCache = Path.Combine(BackendClientSettings.FromEnvironment().Folders.DataFolder, "sprite-cache");
            window = RaylibWindow.Open(new WindowOptions(SpriteCacheFolder: spriteCache), GameResources.Pack);
        }
        catch (InvalidOperationException error)
        {
            Console.Error.WriteLine("Delvora: " + error.Message);
            return 1;
        }
        using (window)
        {
            var host = new EngineHost(window.Services);
            window.AddResourcesTo(host.Resources);
            Open(host);
            window.Run(host, frame =>
            {
                if (frame == 1)
                    ReportFirstFrame();
            });
        }
        return 0;
    }

    /// <summary>
    /// The instance's stored settings come from its profile (DELVORA_PROFILE), so that instances side by side keep
    /// apart; every scene is registered and the app opens at the main menu.
    /// </summary>
    public static void Open(EngineHost host)
    {
        PreferencesHelper.SetStore(new FileSettingsStore(BackendClientSettings.FromEnvironment().Folders.ConfigFolder));
        MainMenuScene.Register(host.Scenes);
        GameScene.Register(host, () => new GameManager());
        SmallScenesRegistry.Register(host);
        host.Scenes.Load(AllGamesScenes.MainMenu);
    }

    /// <summary>How long the window took to show the menu, for whoever times the start-up.</summary>
    private static void ReportFirstFrame()
    {
        var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "Delvora: the menu's first frame was drawn {0:0} ms after the process started", elapsed.TotalMilliseconds));
    }
}
