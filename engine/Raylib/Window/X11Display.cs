using System.Runtime.InteropServices;

namespace Tovrin.Engine.Raylib.Window;

/// Whether an X display can be reached. Raylib crashes the process when it cannot open its window on Linux,
/// so the window asks first and fails with a message instead.
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";

    public static bool CanConnect()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return false;
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
