using Tovrin.Common;

namespace Tovrin.DelvoraCore.Elements.Messages;

public static class MessageExtensions
{
    /// <summary>The body of a message of a kind that carries one, read as the body type of that kind.</summary>
    public static T GetValueAs<T>(this Message message) where T : IMessageBody =>
        message.Body(
            static text => Json.FromJson<T>(text),
            static message => new InvalidOperationException("Message " + message.type + " from " + message.senderId + " has no body"));
}
