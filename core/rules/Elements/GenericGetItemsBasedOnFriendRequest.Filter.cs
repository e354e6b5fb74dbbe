namespace Tovrin.DelvoraCore.Elements;

public sealed partial class GenericGetItemsBasedOnFriendRequest
{
    /// <summary>Search by user id or by username.</summary>
    public sealed class Filter : UserKeyElement
    {
        public Filter()
        {
        }

        public Filter(string? id, string? username)
            : base(id, username)
        {
        }
    }
}
