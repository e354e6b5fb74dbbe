using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions.Users;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"getFriendRequestsCallable": a page of the friend requests waiting for the caller, each named by its requester.</summary>
public sealed class GetFriendRequestsCloudFunction(PlayerLists lists) : ICloudFunction
{
    public string Name => "getFriendRequestsCallable";

    public JsonNode? Call(FunctionCall call) => lists.Page<FriendRequestListElement, FriendRequestListItemElement>(
        call, PlayerRelation.FriendRequests,
        (uid, requester, isFriend, _) => PlayerProfiles.ListItem<FriendRequestListItemElement>(uid, requester, isFriend));
}
