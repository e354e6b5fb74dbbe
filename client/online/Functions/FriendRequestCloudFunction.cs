/*
 * Both entry points build a payload with a single key, "friendId" or "friendUsername", and pass it
 * to one private method that makes the call. Both use the same function name, so the key present
 * is what tells the two kinds of request apart.
 */
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"friendRequestCallable": a friend request to a player named by id or by username.</summary>
public static class FriendRequestCloudFunction
{
    public const string FunctionName = "friendRequestCallable";

    public static void RequestByFriendId(string friendId, Action onSuccess, Action<Exception> onError, IBackendService? backend = null) =>
        Request(new Dictionary<string, object?> { ["friendId"] = friendId }, onSuccess, onError, backend);

    public static void RequestByFriendUsername(
        string friendUsername, Action onSuccess, Action<Exception> onError, IBackendService? backend = null) =>
        Request(new Dictionary<string, object?> { ["friendUsername"] = friendUsername }, onSuccess, onError, backend);

    /// <summary>
    /// The answer's content is dropped and the task is not handed on, so the callbacks are the
    /// caller's sole sign of the outcome.
    /// </summary>
    private static void Request(Dictionary<string, object?> data, Action onSuccess, Action<Exception> onError, IBackendService? backend) =>
        CloudFunctionCall.Call(FunctionName, data, backend).Then(_ => onSuccess(), onError);
}
