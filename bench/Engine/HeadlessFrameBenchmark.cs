using BenchmarkDotNet.Attributes;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Resources;

namespace Tovrin.Bench.Engine;

/// One whole headless frame (time, input, updates, routines, layout and the walk that draws, into a renderer that
/// draws nothing) of the benchmark scene.
[MedianColumn]
public class HeadlessFrameBenchmark
{
    private EngineHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(EngineServices.Headless());
        GameResources.Pack.AddWithoutPixelsTo(_host.Resources);
        FrameBenchScene.Open(_host);
    }

    [Benchmark]
    public void Frame() => _host!.Step(FrameBenchScene.FrameSeconds);
}
