using Tovrin.Engine.Logging;

namespace Tovrin.Testing.Logging;

/// <summary>
/// Hands the engine log's lines to one listener at a time, the last one set: a driver that owns the app's log for its
/// test takes it over from the driver before, and none of them stays attached to the log for good.
/// </summary>
public static class LogListener
{
    private static readonly Forward Current = Attach();

    public static void Set(ILogSink listener) => Current.Target = listener;

    private static Forward Attach()
    {
        var forward = new Forward();
        EngineLog.AddSink(forward);
        return forward;
    }

    private sealed class Forward : ILogSink
    {
        public volatile ILogSink? Target;

        public void Write(LogEntry entry) => Target?.Write(entry);
    }
}
