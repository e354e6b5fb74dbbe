namespace Tovrin.DelvoraCore.Elements;

public sealed partial class GenericGetItemsBasedOnFriendRequest
{
    /// <summary>Continue after the item with this id, or after this username.</summary>
    public sealed class Page : UserKeyElement
    {
        public Page()
        {
        }

        public Page(string? id, string? username)
            : base(id, username)
        {
        }
    }
}
