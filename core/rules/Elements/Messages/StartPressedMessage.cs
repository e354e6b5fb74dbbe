namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>Kept for the protocol's completeness: StartPressed itself travels without a body.</summary>
public sealed class StartPressedMessage(byte globalRowId) : IMessageBody
{
    public byte globalRowId = globalRowId;
}
