namespace Tovrin.Testing.Window;

/// A table of cases that each need a real window, skipped and failed as <see cref="WindowFactAttribute"/> is.
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("DELVORA_SKIP_WINDOW") == "1")
            Skip = "DELVORA_SKIP_WINDOW=1 is set";
    }
}
