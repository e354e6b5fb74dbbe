using System.Runtime.InteropServices;
using Tovrin.Delvora.App.Tests.Menus.Window;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.About;
using Tovrin.Delvora.Scenes.HowToPlay;
using Tovrin.Delvora.Scenes.SmallScenes;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Hosting;
using Xunit.Abstractions;
using Color = Raylib_cs.Color;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Delvora.App.Tests.Frames;

/// <summary>
/// Once a scene stands still the window stops drawing it and keeps showing its last frame. What it keeps showing
/// must be, pixel for pixel, what drawing the scene again gives: nothing stale, nothing lost.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class KeptFrameWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    private const string WindowTitle = "Delvora window test";
    private const int ZPixmap = 2;

    // Where Xlib's XImage keeps its pixels, their rows' length, their depth and its own destructor (64-bit layout).
    private const int XImageData = 16;
    private const int XImageBytesPerLine = 44;
    private const int XImageBitsPerPixel = 48;
    private const int XImageDestroy = 96;
    private const int StillFrames = 10;

    public static TheoryData<string> Scenes => ["menu", "menu-greek", "table", "about", "how-to-play"];

    [WindowTheory]
    [MemberData(nameof(Scenes))]
    public void A_scene_that_stands_still_shows_what_drawing_it_again_shows(string scene)
    {
        var shown = Screenshots.PathFor("kept-" + scene + "-shown");
        var drawn = Screenshots.PathFor("kept-" + scene + "-drawn");
        try
        {
            fixture.Run(window =>
            {
                var host = WindowScenes.NewHost(window);
                Open(host, scene);
                Assert.True(StandsStill(host), scene + " kept being drawn");
                SaveShownPicture(shown);
                window.Renderer.CaptureNextFrame(drawn);
                host.Step(1f / 60f);
            });
        }
        finally
        {
            LanguageConfig.SetConfiguredLanguage(English.Instance);
        }
        output.WriteLine("Screenshots: " + shown + ", " + drawn);
        Assert.Equal(0, DifferingPixels(shown, drawn));
    }

    private static void Open(EngineHost host, string scene)
    {
        switch (scene)
        {
            case "menu":
                MenuShowcase.Load(host, English.Instance);
                break;
            case "menu-greek":
                MenuShowcase.Load(host, Greek.Instance);
                break;
            case "table":
                TableShowcase.Load(host).SeatOthers(9).Deal(TableShowcase.FourteenCards()).Clocks("00:41")
                    .Play(PovSeat.Right, false, "green5", "blue6", "phoenix", "red8", "black9");
                break;
            default:
                FoundationTemplates.Register(host.Resources);
                SmallScenesRegistry.Register(host);
                host.Scenes.Register(AllGamesScenes.MainMenu, _ => { });
                host.Scenes.Load(scene == "about" ? AboutScene.Name : HowToPlayScene.Name);
                break;
        }
    }

    // Steps until the scene has drawn nothing new for a while; its entry animations take well under five seconds.
    private static bool StandsStill(EngineHost host)
    {
        var still = 0;
        for (var frame = 0; frame < 300 && still < StillFrames; frame++)
        {
            var drawn = host.FramesDrawn;
            host.Step(1f / 60f);
            still = host.FramesDrawn == drawn ? still + 1 : 0;
        }
        return still == StillFrames;
    }

    // What the X server shows in the window now, which is what the user sees; the GL buffers cannot tell.
    private static void SaveShownPicture(string path)
    {
        var width = Rl.GetScreenWidth();
        var height = Rl.GetScreenHeight();
        var display = XOpenDisplay(null);
        Assert.NotEqual(IntPtr.Zero, display);
        try
        {
            var shown = XGetImage(display, TestWindow(display), 0, 0, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
            Assert.NotEqual(IntPtr.Zero, shown);
            var picture = Rl.GenImageColor(width, height, Color.Blank);
            var data = Marshal.ReadIntPtr(shown, XImageData);
            var bytesPerLine = Marshal.ReadInt32(shown, XImageBytesPerLine);
            Assert.Equal(32, Marshal.ReadInt32(shown, XImageBitsPerPixel));
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var pixel = Marshal.ReadInt32(data, y * bytesPerLine + x * 4);
                Rl.ImageDrawPixel(ref picture, x, y, new Color((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel, (byte)255));
            }
            Marshal.GetDelegateForFunctionPointer<DestroyImage>(Marshal.ReadIntPtr(shown, XImageDestroy))(shown);
            Rl.ExportImage(picture, path);
            Rl.UnloadImage(picture);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    // The test window by its title among the top windows of the display, which has no window manager to reparent it.
    private static nint TestWindow(IntPtr display)
    {
        Assert.NotEqual(0, XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count));
        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (XFetchName(display, window, out var name) == 0)
                    continue;
                var title = Marshal.PtrToStringUTF8(name);
                XFree(name);
                if (title == WindowTitle)
                    return window;
            }
        }
        finally
        {
            XFree(children);
        }
        throw new InvalidOperationException("No window titled " + WindowTitle + " on the display");
    }

    private static int DifferingPixels(string first, string second)
    {
        var a = Rl.LoadImage(first);
        var b = Rl.LoadImage(second);
        try
        {
            Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
            var differing = 0;
            for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                var p = Rl.GetImageColor(a, x, y);
                var q = Rl.GetImageColor(b, x, y);
                if (p.R != q.R || p.G != q.G || p.B != q.B)
                    differing++;
            }
            return differing;
        }
        finally
        {
            Rl.UnloadImage(a);
            Rl.UnloadImage(b);
        }
    }

    private delegate int DestroyImage(IntPtr image);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(IntPtr display, nint window, out nint root, out nint parent, out IntPtr children, out uint count);

    [DllImport("libX11.so.6")]
    private static extern int XFetchName(IntPtr display, nint window, out IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XFree(IntPtr data);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XGetImage(IntPtr display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);
}
