/*
 * Pairs an optional position with an optional page size; null in either means the request names no
 * starting point or no size.
 */
namespace Tovrin.DelvoraCore.Elements;

/// <summary>A paged request of invitations.</summary>
public sealed partial class GetGameRequestsRequest
{
    public Page? page;
    public int? pageSize;

    public GetGameRequestsRequest()
    {
    }

    public GetGameRequestsRequest(Page? page, int? pageSize)
    {
        this.page = page;
        this.pageSize = pageSize;
    }

    public override string ToString() => RecordText.Of(this);
}
