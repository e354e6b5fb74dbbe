using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Social;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"friendRequestAcceptanceCallable": answers a pending request; acceptance makes both friends.</summary>
public sealed class FriendRequestAcceptanceCloudFunction(SocialStore social, Profiles profiles, PushSender push) : ICloudFunction
{
    public string Name => "friendRequestAcceptanceCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var requester = call.Text("friendId");
        var accept = call.Bool("accept");
        if (!social.AnswerFriendRequest(call.CallerId, requester, accept))
        {
            throw new FunctionFailure("There is no friend request from " + requester);
        }

        if (accept)
        {
            push.Send(requester, "friendAccept", profiles.ListItem(call.CallerId).name ?? "", call.CallerId);
        }

        return null;
    }
}
