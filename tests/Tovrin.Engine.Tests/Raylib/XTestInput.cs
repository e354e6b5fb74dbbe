using System.Numerics;
using System.Runtime.InteropServices;

namespace Tovrin.Engine.Tests.Raylib;

/// <summary>
/// The X server's test devices, as xdotool drives them: moves, clicks and keys arrive as if from a real mouse and
/// keyboard, and a click or a key stroke is instant, its press and release sent together.
/// </summary>
internal sealed class XTestInput : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xtst = "libXtst.so.6";

    private readonly nint _display = XOpenDisplay(0);

    public void MoveTo(Vector2 screen)
    {
        XTestFakeMotionEvent(_display, -1, (int)screen.X, (int)screen.Y, 0);
        XSync(_display, 0);
    }

    public void InstantClick()
    {
        XTestFakeButtonEvent(_display, 1, 1, 0);
        XTestFakeButtonEvent(_display, 1, 0, 0);
        XSync(_display, 0);
    }

    /// <param name="keysym">The X name of the key, as in X11/keysymdef.h.</param>
    public void InstantKey(ulong keysym)
    {
        var keycode = XKeysymToKeycode(_display, (nuint)keysym);
        XTestFakeKeyEvent(_display, keycode, 1, 0);
        XTestFakeKeyEvent(_display, keycode, 0, 0);
        XSync(_display, 0);
    }

    public void Dispose() => XCloseDisplay(_display);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern byte XKeysymToKeycode(nint display, nuint keysym);

    [DllImport(Xtst)]
    private static extern int XTestFakeKeyEvent(nint display, uint keycode, int isPress, nuint delay);

    [DllImport(Xtst)]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(Xtst)]
    private static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
