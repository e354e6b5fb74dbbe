namespace Tovrin.DelvoraCore.Elements;

/// <summary>One received friend request; id is the asking player's user id.</summary>
public sealed class FriendRequestListItemElement : ListedPlayerElement
{
}
