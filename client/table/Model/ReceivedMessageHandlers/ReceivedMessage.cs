using Tovrin.Common;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>What the handlers read of a message; a message without what its kind needs is refused with the message in the text.</summary>
internal static class ReceivedMessage
{
    public static string Sender(Message message) =>
        message.senderId ?? throw new InvalidOperationException("Message without a sender: " + message);

    public static T Body<T>(Message message) =>
        Json.FromJson<T>(message.value ?? throw new InvalidOperationException("Message without a body: " + message));
}
