namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>The player is ready to give its three cards, or no longer ready.</summary>
public sealed class ReadyToGiveMessage(bool ready) : IMessageBody
{
    public bool ready = ready;
}
