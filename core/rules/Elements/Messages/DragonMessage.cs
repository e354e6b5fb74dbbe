namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>The player id of the opponent to whom the owner of a Dragon trick gives it.</summary>
public sealed class DragonMessage(string whoReceivesDragon) : IMessageBody
{
    public string? whoReceivesDragon = whoReceivesDragon;
}
