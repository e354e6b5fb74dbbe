namespace Tovrin.DelvoraCore.Elements;

/// <summary>One friend; id is the friend's user id.</summary>
public sealed class FriendListItemElement : ListedPlayerElement
{
    public FriendListItemElement()
    {
    }

    public FriendListItemElement(
        string? id, string? username, string? name, string? pic, long power, int level, PlayerStatsElement? stats)
        : base(id, username, name, pic, power, level, stats)
    {
    }
}
