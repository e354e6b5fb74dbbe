namespace Tovrin.DelvoraCore.Elements;

/// <summary>One page of the friends list.</summary>
public sealed class FriendListElement : PageElement<FriendListItemElement>
{
}
