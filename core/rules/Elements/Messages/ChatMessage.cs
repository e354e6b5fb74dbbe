namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>A chat line at a table; it travels by the table's chat channel, not as a table message.</summary>
public sealed class ChatMessage
{
    public string? message;
    public string? userId;

    public ChatMessage()
    {
    }

    public ChatMessage(string userId, string message)
    {
        this.userId = userId;
        this.message = message;
    }
}
