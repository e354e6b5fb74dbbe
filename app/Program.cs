using System.Diagnostics;
using System.Globalization;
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
            OfflineTable.Open(host);
            window.Run(host, frame =>
            {
                if (frame == 1)
                    ReportFirstFrame();
            });
        }
        return 0;
    }

    /// <summary>How long the window took to show the table, for whoever times the start-up.</summary>
    private static void ReportFirstFrame()
    {
        var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "Delvora: the table's first frame was drawn {0:0} ms after the process started", elapsed.TotalMilliseconds));
    }
}
