namespace Tovrin.DelvoraCore.Elements;

/// <summary>One page of the invitations to a table.</summary>
public sealed class GameRequestListElement : PageElement<GameRequestListItemElement>
{
}
