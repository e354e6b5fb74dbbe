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

    public static void Accept(
        string requestId, bool accept, Action<GameRequestAcceptanceResponse> onSuccess, Action<Exception> onError, IBackendService? backend = null) =>
        CloudFunctionCall.Call(FunctionName, new Dictionary<string, object?> { ["requestId"] = requestId, ["accept"] = accept }, backend).Then(task =>
        {
            if (task.IsFaulted)
            {
                onError(task.Failure());
            }
            else if (task.IsCompletedSuccessfully)
            {
                LogManager.Log(AcceptMethod, "Received success response for game acceptance ");
                LogManager.Log(AcceptMethod, "Response " + Json.ToJson(task.Result.Data));
                onSuccess(task.Result.As<GameRequestAcceptanceResponse>());
            }
        });
}
