/*
 * Sends the user's yes or no to a friend request to the backend and reports the outcome through
 * one of two callbacks. CloudFunctionCall picks the backend, starts the call and runs the handlers
 * on the pool; this class adds the request data and the log lines.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"friendRequestAcceptanceCallable": the user's answer to a friend request.</summary>
public static class AcceptFriendRequestCloudFunction
{
    public const string FunctionName = "friendRequestAcceptanceCallable";

    private static readonly CallingMethod AcceptMethod = CloudFunctionCall.Method(typeof(AcceptFriendRequestCloudFunction), nameof(Accept));

    /// <summary>
    /// onSuccess means the answer was delivered, so it also runs when accept is false. An exception
    /// while the backend or its client is being obtained reaches the caller directly, not onError.
    /// </summary>
    public static void Accept(string friendId, bool accept, Action onSuccess, Action<Exception> onError, IBackendService? backend = null)
    {
        LogManager.Info(AcceptMethod);
        LogManager.Log(AcceptMethod, "Starting...");
        CloudFunctionCall.Call(FunctionName, new Dictionary<string, object?> { ["friendId"] = friendId, ["accept"] = accept }, backend).Then(_ =>
        {
            LogManager.Log(AcceptMethod, "Successful friend request acceptance");
            onSuccess();
        }, failure =>
        {
            LogManager.LogError(AcceptMethod, "Error on friend request acceptance", failure);
            onError(failure);
        });
    }
}
