using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Social;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"getFriendRequestsCallable": a page of the requests the caller has not answered.</summary>
public sealed class GetFriendRequestsCloudFunction(SocialStore social, Profiles profiles, UserDocuments documents) : ICloudFunction
{
    public string Name => "getFriendRequestsCallable";

    public JsonNode? Call(FunctionCall call)
    {
        ListCounters.SeenOnFirstPage(call, documents, "friendRequest");
        var items = social.FriendRequesters(call.CallerId).Select(profiles.ListItem)
            .Select(item => Records.From<FriendRequestListItemElement>(Records.ToNode(item)!));
        return PagedList.Page(call, items, item => item.id!, item => item.username);
    }
}
