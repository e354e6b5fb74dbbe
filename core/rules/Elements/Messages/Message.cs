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

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "{0}: {1}, {2}: {3}, {4}: {5}",
        "type",
        type,
        "senderId",
        senderId,
        "value",
        value);
}
