using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Social;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"getFriendsCallable": a page of the caller's friends.</summary>
public sealed class GetFriendsCloudFunction(SocialStore social, Profiles profiles, UserDocuments documents) : ICloudFunction
{
    public string Name => "getFriendsCallable";

    public JsonNode? Call(FunctionCall call)
    {
        ListCounters.SeenOnFirstPage(call, documents, "friendAccept");
        return PagedList.Page(call, social.Friends(call.CallerId).Select(profiles.ListItem), item => item.id!, item => item.username);
    }
}
