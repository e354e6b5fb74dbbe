using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Social;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"friendRequestCallable": asks a player, by id or by username, to be friends, as far as he allows it.</summary>
public sealed class FriendRequestCloudFunction(SocialStore social, UserDocuments documents, Profiles profiles, PushSender push) : ICloudFunction
{
    public string Name => "friendRequestCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var byId = call.OptionalText("friendId");
        var byUsername = call.OptionalText("friendUsername");
        if ((byId is null) == (byUsername is null))
        {
            throw new FunctionFailure("Invalid argument: give either friendId or friendUsername");
        }

        var target = byId is not null && documents.Get(byId) is not null ? byId : byUsername is null ? null : documents.UidOfUsername(byUsername);
        var me = call.CallerId;
        var refusal = target switch
        {
            null => "There is no such player",
            _ when target == me => "You cannot befriend yourself",
            _ when social.AreFriends(me, target) => "You are already friends",
            _ when social.HasFriendRequest(target, me) => "The request was already sent",
            _ when !profiles.SettingsOf(target).allowFriendRequests => "The player does not accept friend requests",
            _ => null,
        };
        if (refusal is not null)
        {
            throw new FunctionFailure(refusal);
        }

        social.AddFriendRequest(target!, me);
        push.Send(target!, "friendRequest", profiles.ListItem(me).name ?? "", me);
        return null;
    }
}
