using Tovrin.Engine.Hosting;
using Tovrin.Engine.Input;
using Tovrin.Engine.Raylib.Window;

namespace Tovrin.Testing.Table;

/// <summary>
/// The table drawn in the real window, frame by frame at 60 Hz of scene time, with the pointer injected into the
/// same hit test the mouse goes through, so that the window shows what the driver does.
/// </summary>
public sealed class WindowTableFrames : ITableFrames
{
    private readonly RaylibWindow _window;

    public WindowTableFrames(RaylibWindow window)
    {
        _window = window;
        Host = new EngineHost(window.Services with { Input = Input });
        window.AddResourcesTo(Host.Resources);
    }

    public EngineHost Host { get; }

    public HeadlessInput Input { get; } = new();

    public void Step() => Host.Step(1f / 60f);

    /// <summary>The next frame drawn is saved at this path.</summary>
    public void CaptureNextFrame(string path) => _window.Renderer.CaptureNextFrame(path);
}
