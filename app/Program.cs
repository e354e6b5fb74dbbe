using Tovrin.Delvora.App.Demo;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Window;

namespace Tovrin.Delvora.App;

public static class Program
{
    public static int Main()
    {
        RaylibWindow window;
        try
        {
            window = RaylibWindow.Open(new WindowOptions());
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
            host.Scenes.Register(DemoTableScene.Name, DemoTableScene.Build);
            host.Scenes.Load(DemoTableScene.Name);
            window.Run(host);
        }
        return 0;
    }
}
