namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>The player id of the Mahjong's holder, who leads the first trick.</summary>
public sealed class MahjongOwnerMessage(string owner) : IMessageBody
{
    public string? owner = owner;
}
