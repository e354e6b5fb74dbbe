/*
 * Sends the user's answer to a game invitation and hands back the backend's typed response.
 * CloudFunctionCall starts the call and picks the handler: a completed call is logged, converted
 * and passed to onSuccess, while a failed or cancelled one goes straight to onError.
 */
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"gameRequestAcceptanceCallable": the user's answer to an invitation; an acceptance answers the seat given.</summary>
public static class AcceptGameRequestCloudFunction
{
    public const string FunctionName = "gameRequestAcceptanceCallable";

    private static readonly CallingMethod AcceptMethod = CloudFunctionCall.Method(typeof(AcceptGameRequestCloudFunction), nameof(Accept));

    /// <summary>
    /// Both callbacks run on a pool thread, so a caller bound to a UI thread must switch back
    /// itself. A refusal takes the same path as an acceptance, so onSuccess alone does not mean the
    /// user has a seat.
    /// </summary>
    public static void Accept(
        string requestId, bool accept, Action<GameRequestAcceptanceResponse> onSuccess, Action<Exception> onError, IBackendService? backend = null) =>
        CloudFunctionCall.Call(FunctionName, new Dictionary<string, object?> { ["requestId"] = requestId, ["accept"] = accept }, backend).Then(result =>
        {
            LogManager.Log(AcceptMethod, "Received success response for game acceptance ");
            LogManager.Log(AcceptMethod, "Response " + Json.ToJson(result.Data));
            onSuccess(result.As<GameRequestAcceptanceResponse>());
        }, onError);
}
