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
                using var onScreen = new WindowOnScreen();
                var host = WindowScenes.NewHost(window);
                Open(host, scene);
                Assert.True(StandsStill(host), scene + " kept being drawn");
                onScreen.Save(shown);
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

    /// <summary>
    /// The test window as the X server holds it. Its title is made unique, since other test processes open windows
    /// of the same title on the same display, and its contents are redirected into a picture of its own, so that
    /// another window over it cannot show through.
    /// </summary>
    private sealed class WindowOnScreen : IDisposable
    {
        private const int RedirectAutomatic = 0;
        private readonly IntPtr _display;
        private readonly nint _window;

        public WindowOnScreen()
        {
            var title = WindowTitle + " " + Guid.NewGuid().ToString("N");
            Rl.SetWindowTitle(title);
            _display = XOpenDisplay(null);
            Assert.NotEqual(IntPtr.Zero, _display);
            // The new title reaches the server through the window's own connection; this one waits to see it.
            var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
            nint? window;
            while ((window = TopWindowTitled(_display, title)) is null && DateTime.UtcNow < deadline)
                Thread.Sleep(10);
            _window = window ?? throw new InvalidOperationException("No window titled " + title + " on the display");
            XCompositeRedirectWindow(_display, _window, RedirectAutomatic);
            XSync(_display, false);
        }

        /// <summary>What the window shows now, which is what the user sees; the GL buffers cannot tell.</summary>
        public void Save(string path)
        {
            var width = Rl.GetScreenWidth();
            var height = Rl.GetScreenHeight();
            var shown = XGetImage(_display, _window, 0, 0, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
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

        // A window by its title among the top windows of the display, which has no window manager to reparent it.
        private static nint? TopWindowTitled(IntPtr display, string wanted)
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
                    if (title == wanted)
                        return window;
                }
            }
            finally
            {
                XFree(children);
            }
            return null;
        }

        public void Dispose()
        {
            XCompositeUnredirectWindow(_display, _window, RedirectAutomatic);
            XCloseDisplay(_display);
            Rl.SetWindowTitle(WindowTitle);
        }
    }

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
    private static extern int XSync(IntPtr display, bool discard);

    [DllImport("libXcomposite.so.1")]
    private static extern void XCompositeRedirectWindow(IntPtr display, nint window, int update);

    [DllImport("libXcomposite.so.1")]
    private static extern void XCompositeUnredirectWindow(IntPtr display, nint window, int update);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XGetImage(IntPtr display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);
}
