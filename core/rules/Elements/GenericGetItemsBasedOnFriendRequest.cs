namespace Tovrin.DelvoraCore.Elements;

/// <summary>The argument of the paged list functions: an optional search, an optional position and the page size.</summary>
public sealed class GenericGetItemsBasedOnFriendRequest
{
    public Filter? filter;
    public Page? page;
    public int? pageSize;

    public GenericGetItemsBasedOnFriendRequest()
    {
    }

    public GenericGetItemsBasedOnFriendRequest(Filter? filter, Page? page, int? pageSize)
    {
        this.filter = filter;
        this.page = page;
        this.pageSize = pageSize;
    }

    public override string ToString() => RecordText.Of(this);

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
