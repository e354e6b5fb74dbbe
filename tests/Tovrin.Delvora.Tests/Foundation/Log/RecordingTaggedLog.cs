/*
 * Keeps tagged log calls as text, with the three level methods passing their letter to Add.
 */
using Tovrin.Delvora.Log;

namespace Tovrin.Delvora.Tests.Foundation.Log;

/// <summary>Keeps every line as "level tag message".</summary>
public sealed class RecordingTaggedLog : ITaggedLog
{
    public List<string> Lines { get; } = [];

    public void Info(string tag, string message) => Add("I", tag, message);

    public void Warning(string tag, string message) => Add("W", tag, message);

    public void Error(string tag, string message) => Add("E", tag, message);

    private void Add(string level, string tag, string message)
    {
        // The lock is on the public list itself, so a reader on another thread must lock Lines
        // too.
        lock (Lines)
        {
            Lines.Add(level + " " + tag + " " + message);
        }
    }
}
