using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Social;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"getGameRequestsCallable": a page of the caller's invitations, each with its inviter.</summary>
public sealed class GetGameRequestsCloudFunction(SocialStore social, Profiles profiles, UserDocuments documents) : ICloudFunction
{
    public string Name => "getGameRequestsCallable";

    public JsonNode? Call(FunctionCall call)
    {
        ListCounters.SeenOnFirstPage(call, documents, "gameRequest");
        var items = social.GameRequests(call.CallerId).Select(request => new GameRequestListItemElement
        {
            friend = profiles.ListItem(request.InviterId),
            tableId = request.TableId,
            score = request.Score,
            seat = request.Seat,
        });
        return PagedList.Page(call, items, item => item.friend!.id!, item => item.friend!.username);
    }
}
