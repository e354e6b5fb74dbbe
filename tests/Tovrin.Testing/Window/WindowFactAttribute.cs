namespace Tovrin.Testing.Window;

/// A test that needs a real window on an X display. DELVORA_SKIP_WINDOW=1 skips it for quick local runs;
/// anywhere else a missing display fails it, so CI cannot pass without having drawn.
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("DELVORA_SKIP_WINDOW") == "1")
            Skip = "DELVORA_SKIP_WINDOW=1 is set";
    }
}
