namespace Tovrin.DelvoraCore.Elements;

/// <summary>The argument of the paged list functions: an optional search, an optional position and the page size.</summary>
public sealed partial class GenericGetItemsBasedOnFriendRequest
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
}
