using System.Globalization;
using Tovrin.Common;

namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>
/// The envelope of every act at a table: the kind, the acting player and the body as JSON text. Messages the table
/// makes itself carry the sender "server".
/// </summary>
public sealed class Message
{
    public MessageType type;
    public string? senderId;
    public string? value;

    private ReadBody? _readBody;

    public Message()
    {
    }

    public Message(MessageType type, string? senderId)
        : this(type, senderId, null)
    {
    }

    public Message(MessageType type, string? senderId, IMessageBody? body)
    {
        this.type = type;
        this.senderId = senderId;
        value = body == null ? null : Json.ToJson(body);
    }

    /// <summary>
    /// The body read from its text once for every reader: the table and each seat in the same process read the very
    /// same message. Read again when the text has been replaced since.
    /// </summary>
    internal T Body<T>(string text, Func<string, T> read)
    {
        if (_readBody is { } known && ReferenceEquals(known.Text, text) && known.Body is T body)
        {
            return body;
        }

        var fresh = read(text);
        _readBody = new ReadBody(text, fresh);
        return fresh;
    }

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "{0}: {1}, {2}: {3}, {4}: {5}",
        "type",
        type,
        "senderId",
        senderId,
        "value",
        value);

    // One reference, so that readers on other threads see a text and its body together.
    private sealed record ReadBody(string Text, object? Body);
}
