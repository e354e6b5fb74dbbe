using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

internal static class MessageBodies
{
    /// <summary>
    /// Reads the body, or reports that there is none to read: a missing value, JSON null and text that does not fit
    /// the body are all refusals of the sender's message, never failures of the server.
    /// </summary>
    public static bool TryRead<TBody>(Message message, out TBody body) where TBody : class, IMessageBody
    {
        // A missing body fails the read too: asking for the text first would make it for a body in this process.
        body = null!;
        try
        {
            body = message.GetValueAs<TBody>();
        }
        catch (Exception)
        {
            return false;
        }

        return body != null;
    }
}
