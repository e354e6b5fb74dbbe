using System.Runtime.InteropServices;

namespace Tovrin.Engine.Raylib.Window;

/// A connection to the X display. Raylib crashes the process when it cannot open its window on Linux,
/// so the window makes sure first that the display answers, and fails with a message when it does not.
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";

    /// The connection, or 0 when no display answers.
    public static nint Connect()
    {
        try
        {
            return XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    public static void Disconnect(nint display)
    {
        if (display != 0)
            XCloseDisplay(display);
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
