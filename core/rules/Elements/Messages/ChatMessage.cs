namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>A chat line at a table; it travels by the table's chat channel, not as a table message.</summary>
public sealed class ChatMessage(string userId, string message)
{
    public string? message = message;
    public string? userId = userId;
}
