namespace Tovrin.Delvora.Log;

/// <summary>Drops every line: for benchmarks and tests that run many games.</summary>
public sealed class SilentTaggedLog : ITaggedLog
{
    public static readonly SilentTaggedLog Instance = new();

    private SilentTaggedLog()
    {
    }

    public void Info(string tag, string message)
    {
    }

    public void Warning(string tag, string message)
    {
    }

    public void Error(string tag, string message)
    {
    }
}
