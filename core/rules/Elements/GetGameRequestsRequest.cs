namespace Tovrin.DelvoraCore.Elements;

/// <summary>A paged request of invitations.</summary>
public sealed class GetGameRequestsRequest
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

    /// <summary>Continue after the invitation with this id.</summary>
    public sealed class Page
    {
        public string? id;

        public Page()
        {
        }

        public Page(string? id)
        {
            this.id = id;
        }

        public override string ToString() => RecordText.Of(this);
    }
}
