/*
 * Ends the friendship through Friendships.Unfriend, whose false result, meaning no row was
 * deleted, becomes a refusal; success answers with null.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions.Users;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"deleteFriendCallable": ends a friendship for both friends.</summary>
public sealed class DeleteFriendCloudFunction(Friendships friendships) : ICloudFunction
{
    public string Name => "deleteFriendCallable";

    public JsonNode? Call(FunctionCall call) =>
        friendships.Unfriend(call.CallerId, call.BoundedText("friendId")) ? null : throw new FunctionFailure("This player is not your friend");
}
