namespace Tovrin.Engine.Logging;

/// Keeps entries for tests to assert on. Dispose it to detach it from <see cref="EngineLog"/>.
public sealed class MemoryLogSink : ILogSink, IDisposable
{
    private readonly List<LogEntry> _entries = [];
    private readonly string? _tag;

    /// With a tag, keeps only entries of that tag, so tests running side by side do not see each other's lines.
    public MemoryLogSink(string? tag = null)
    {
        _tag = tag;
        EngineLog.AddSink(this);
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
                return _entries.ToArray();
        }
    }

    public IReadOnlyList<string> Messages => Entries.Select(e => e.Message).ToArray();

    public void Write(LogEntry entry)
    {
        if (_tag is not null && entry.Tag != _tag)
            return;
        lock (_entries)
            _entries.Add(entry);
    }

    public void Dispose() => EngineLog.RemoveSink(this);
}
