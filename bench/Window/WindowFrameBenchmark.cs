using BenchmarkDotNet.Attributes;
using Tovrin.Bench.Engine;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Window;

namespace Tovrin.Bench.Window;

/// One whole frame of the benchmark scene in a real window: updates, layout, drawing and the buffer swap, with
/// the frame rate uncapped for the measurement. Needs a display: run it under xvfb-run where there is none.
[MedianColumn]
public class WindowFrameBenchmark
{
    private RaylibWindow? _window;
    private EngineHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        _window = RaylibWindow.Open(new WindowOptions("Delvora frame benchmark", FramesPerSecond: 0), GameResources.Pack);
        _host = new EngineHost(_window.Services);
        _window.AddResourcesTo(_host.Resources);
        FrameBenchScene.Open(_host);
    }

    [Benchmark]
    public void Frame() => _host!.Step(FrameBenchScene.FrameSeconds);

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Shutdown();
        _window?.Dispose();
    }
}
