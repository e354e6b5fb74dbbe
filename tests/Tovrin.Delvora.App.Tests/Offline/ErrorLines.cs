using Tovrin.Delvora.Log;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>
/// Keeps the client's error lines for the life of a test, passing every line on to the log it replaced. The
/// in-process table's refusal of a computer player's message is the computer player's affair, not the user's: a
/// computer player that acts on a stale view is refused and tries again.
/// </summary>
public sealed class ErrorLines : ITaggedLog, IDisposable
{
    private const string TableRefusal = "GameServerMessageCoreConsumer.Accept";

    private readonly ITaggedLog _original = LogManager.TaggedLog;
    private readonly List<string> _errors = [];
    private readonly string[] _usersOwn;

    public ErrorLines(string userId)
    {
        _usersOwn = ["from sender " + userId + " ", "senderId: " + userId + ","];
        LogManager.SetTaggedLog(this);
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_errors)
                return [.. _errors];
        }
    }

    public void Info(string tag, string message)
    {
    }

    public void Warning(string tag, string message) => _original.Warning(tag, message);

    public void Error(string tag, string message)
    {
        if (!message.Contains(TableRefusal, StringComparison.Ordinal) || _usersOwn.Any(own => message.Contains(own, StringComparison.Ordinal)))
            Keep(message);
        _original.Error(tag, message);
    }

    public void Dispose() => LogManager.SetTaggedLog(_original);

    private void Keep(string message)
    {
        lock (_errors)
            _errors.Add(message);
    }
}
