/*
 * Sends client log calls through EngineTaggedLog into a MemoryLogSink and checks the tag, level
 * and text that arrive. The tagged log is shared static state, so it is swapped for the calls and
 * put back in a finally block.
 */
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Logging;

namespace Tovrin.Delvora.Tests.Foundation.Log;

[Collection(GlobalLogCollection.Name)]
public class EngineTaggedLogTests
{
    // Other tests write their own lines to the engine log meanwhile; only these are looked at.
    private static readonly string Marker = Guid.NewGuid().ToString("N") + " ";

    [Fact]
    public void Client_lines_reach_the_engine_log_under_the_tichu_tag_at_their_level()
    {
        // Read before the swap, so the finally block can restore it even if a log call throws.
        var original = LogManager.TaggedLog;
        using var sink = new MemoryLogSink(LogManager.Tag);
        LogManager.SetTaggedLog(EngineTaggedLog.Instance);
        try
        {
            var method = new CallingMethod("A.B", "Run", "Void Run()");
            LogManager.Log(method, Marker + "x");
            LogManager.LogWarning(Marker + "w");
            LogManager.LogError(method, Marker + "e");
        }
        finally
        {
            LogManager.SetTaggedLog(original);
        }

        // The sink is still attached here, as it is disposed when the method ends. The warning has
        // no "A.B.Run:" heading because its call passes no method.
        Assert.Equal(
            [new LogEntry(LogLevel.Info, "Tichu", "A.B.Run:\n " + Marker + "x"), new LogEntry(LogLevel.Warning, "Tichu", Marker + "w"),
             new LogEntry(LogLevel.Error, "Tichu", "A.B.Run:\n " + Marker + "e")],
            sink.Entries.Where(entry => entry.Message.Contains(Marker, StringComparison.Ordinal)));
    }
}
