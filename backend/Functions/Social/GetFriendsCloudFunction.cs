/*
 * Answers with one page of the friendships rows whose uid is the caller, in order of friend id,
 * and sets a non-zero friendAccept counter of the caller back to zero.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions.Users;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"getFriendsCallable": a page of the caller's friends.</summary>
public sealed class GetFriendsCloudFunction(PlayerLists lists) : ICloudFunction
{
    public string Name => "getFriendsCallable";

    public JsonNode? Call(FunctionCall call) => lists.Page<FriendListElement, FriendListItemElement>(call, PlayerRelation.Friends,
        (uid, friend, isFriend, _) => PlayerProfiles.ListItem<FriendListItemElement>(uid, friend, isFriend));
}
