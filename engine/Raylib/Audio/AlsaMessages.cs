using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tovrin.Engine.Raylib.Audio;

/// ALSA prints every device it fails to open straight to the terminal, some forty lines on a machine without sound;
/// a handler of our own that drops them leaves one line of ours to say what it means.
internal static unsafe partial class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA, so nothing of it to silence.
        }
    }

    // The C handler takes a format and its arguments after these; ignoring them is safe, as the caller cleans up.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
