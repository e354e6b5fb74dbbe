namespace Tovrin.DelvoraCore.Elements;

/// <summary>One page of the friend requests.</summary>
public sealed class FriendRequestListElement : PageElement<FriendRequestListItemElement>
{
}
