using System.Runtime.CompilerServices;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Window;
using Tovrin.Engine.Scenes;
using Xunit.Abstractions;

namespace Tovrin.Testing.Window;

/// Draws a scene built by code in the test window and saves the frame, for the window tests of every subsystem.
public static class WindowScenes
{
    public static EngineHost NewHost(RaylibWindow window)
    {
        var host = new EngineHost(window.Services);
        window.AddResourcesTo(host.Resources);
        return host;
    }

    /// Loads the scene in a new host, lets it lay out and start for one frame, and saves the second.
    public static void Draw(RaylibWindow window, Action<Scene> build, string screenshot)
    {
        var host = NewHost(window);
        host.Scenes.Register("window test", build);
        host.Scenes.Load("window test");
        host.Step(1f / 60f);
        window.Renderer.CaptureNextFrame(screenshot);
        host.Step(1f / 60f);
    }

    public static void AssertLooksLikeReference(
        WindowFixture fixture, ITestOutputHelper output, string name, Action<Scene> build, [CallerFilePath] string testFile = "")
    {
        var screenshot = Screenshots.PathFor(name);

        fixture.Run(window => Draw(window, build, screenshot));

        output.WriteLine("Screenshot: " + screenshot);
        Assert.True(File.Exists(screenshot), "no screenshot was saved");
        Assert.Null(Screenshots.CompareWithReference(screenshot, name, testFile));
    }
}
