using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.DelvoraCore.Server;

/// <summary>The acceptance of a table message, with a message for the sender when the answer carries one.</summary>
public class ServerResponse
{
    public Message? message;

    public ServerResponse()
    {
    }

    public ServerResponse(Message? message)
    {
        this.message = message;
    }
}
