/*
 * Sends the friend's id under the key "friendId" and hands back the call's own task, so a failure
 * surfaces to whoever awaits it.
 */
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"deleteFriendCallable": ends a friendship on both sides.</summary>
public static class DeleteFriendCloudFunction
{
    public const string FunctionName = "deleteFriendCallable";

    public static Task DeleteFriend(string friendId, IBackendService? backend = null) =>
        CloudFunctionCall.Call(FunctionName, new Dictionary<string, object?> { ["friendId"] = friendId }, backend);
}
