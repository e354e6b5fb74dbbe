using Tovrin.Engine.Logging;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>
/// Keeps the client's error lines for the life of a test. The
/// in-process table's refusal of a computer player's message is the computer player's affair, not the user's: a
/// computer player that acts on a stale view is refused and tries again.
/// </summary>
public sealed class ErrorLines : ILogSink, IDisposable
{
    private const string TableRefusal = "GameServerMessageCoreConsumer.Accept";

    private readonly List<string> _errors = [];
    private readonly string[] _usersOwn;

    public ErrorLines(string userId)
    {
        _usersOwn = ["from sender " + userId + " ", "senderId: " + userId + ","];
        EngineLog.AddSink(this);
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_errors)
                return [.. _errors];
        }
    }

    public void Write(LogEntry entry)
    {
        var message = entry.Message;
        if (entry.Level == LogLevel.Error
            && (!message.Contains(TableRefusal, StringComparison.Ordinal) || _usersOwn.Any(own => message.Contains(own, StringComparison.Ordinal))))
            Keep(message);
    }

    public void Dispose() => EngineLog.RemoveSink(this);

    private void Keep(string message)
    {
        lock (_errors)
            _errors.Add(message);
    }
}
