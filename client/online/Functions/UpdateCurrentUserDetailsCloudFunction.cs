using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>
/// "setOrUpdateUserDetailsCallable": the username and display name. A refusal carries the numbered error as its
/// message's JSON (46 username taken, 47 username invalid, 48 name invalid); anything else becomes code 50.
/// </summary>
public static class UpdateCurrentUserDetailsCloudFunction
{
    public const string FunctionName = "setOrUpdateUserDetailsCallable";

    private static readonly CallingMethod UpdateMethod = CloudFunctionCall.Method(typeof(UpdateCurrentUserDetailsCloudFunction), nameof(Update));

    public static void Update(
        UserDetailsUpdateBody userDetails, Action onSuccess, Action<GameServerError> onError, IBackendService? backend = null)
    {
        LogManager.Log(UpdateMethod, "Update user details with " + userDetails);
        CloudFunctionCall.Call(FunctionName, CloudFunctionCall.AsData(userDetails), backend).Then(task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                LogManager.Log(UpdateMethod, "Successful update user details with " + userDetails + " and result " + Json.ToJson(task.Result.Data));
                onSuccess();
            }
            else
            {
                // A cancelled call (the transport's time-out) has no aggregate to decode: it is the unexpected error.
                onError(Decode(task.Exception ?? new AggregateException(task.Failure())));
            }
        });
    }

    public static GameServerError Decode(AggregateException failure)
    {
        var inner = failure.InnerExceptions.FirstOrDefault();
        LogManager.LogError(UpdateMethod,
            "Update username resulted in error: " + failure.Message + " with inner JSON: " + Json.ToJson(inner?.Message));
        if (inner is not null)
        {
            try
            {
                if (Json.FromJson<GameServerError?>(inner.Message) is { } error)
                {
                    return error;
                }
            }
            catch (Exception)
            {
                // Not the backend's numbered refusal: the network or the server itself failed.
            }
        }

        return GameServerErrors.UnexpectedInternalError(failure.Message);
    }
}
