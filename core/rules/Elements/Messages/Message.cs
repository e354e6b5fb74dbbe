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

    // The text, the body read from it or made with the message, or both; one reference, so that readers on other
    // threads see a text and its body together.
    private Content? _content;

    public Message()
    {
    }

    public Message(MessageType type, string? senderId)
        : this(type, senderId, null)
    {
    }

    /// <summary>
    /// A message of the body as it stands. Its text is made only when someone asks for it: a table in this process
    /// hands the body itself to its readers. The body is the message's from here on, and its sender leaves it as it is.
    /// </summary>
    public Message(MessageType type, string? senderId, IMessageBody? body)
    {
        this.type = type;
        this.senderId = senderId;
        _content = body == null ? null : new Content(null, body);
    }

    /// <summary>The body as JSON text, as it travels; setting it forgets any body read before.</summary>
    public string? value
    {
        get
        {
            var content = _content;
            if (content is not { Text: null, Body: { } body })
            {
                return content?.Text;
            }

            var text = Json.ToJson(body);
            Interlocked.CompareExchange(ref _content, new Content(text, body), content);
            return text;
        }
        set => _content = value == null ? null : new Content(value, null);
    }

    /// <summary>
    /// The body, read from its text once for every reader: the table and each seat in the same process read the very
    /// same message. Read again when the text has been replaced since.
    /// </summary>
    internal T Body<T>(Func<string, T> read, Func<Message, Exception> noBody)
    {
        var content = _content;
        if (content?.Body is T body)
        {
            return body;
        }

        var text = value ?? throw noBody(this);
        var fresh = read(text);
        Interlocked.CompareExchange(ref _content, new Content(text, fresh), content);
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

    private sealed record Content(string? Text, object? Body);
}
