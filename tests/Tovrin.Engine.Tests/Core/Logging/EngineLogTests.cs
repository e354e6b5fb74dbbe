/*
 * Sends one message with the sink's tag, one with another tag and one after disposal, so that the
 * single entry left shows both the tag filter and the end of listening.
 */
using Tovrin.Engine.Logging;

namespace Tovrin.Engine.Tests.Core.Logging;

public sealed class EngineLogTests
{
    [Fact]
    public void A_tagged_sink_sees_only_its_tag_until_disposed()
    {
        var sink = new MemoryLogSink("Tichu");

        EngineLog.Info("Tichu", "Reading file: /tmp/user.json");
        EngineLog.Warning("Other", "not for this sink");
        sink.Dispose();
        EngineLog.Error("Tichu", "after dispose");

        var entry = Assert.Single(sink.Entries);
        Assert.Equal(new LogEntry(LogLevel.Info, "Tichu", "Reading file: /tmp/user.json"), entry);
        Assert.Equal("[Info] Tichu: Reading file: /tmp/user.json", entry.ToString());
    }
}
