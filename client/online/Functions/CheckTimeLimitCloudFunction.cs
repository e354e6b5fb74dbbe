/*
 * Requests a check of the turn clocks and passes the answer on as a TimeLimitCheck. The call goes
 * through CloudFunctionCall, whose handlers run on the pool, and a failed or cancelled call goes
 * to onError.
 */
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"checkTimeLimit": asks the table to judge the turn clocks now; answers each player's time left.</summary>
public static class CheckTimeLimitCloudFunction
{
    public const string FunctionName = "checkTimeLimit";

    private static readonly CallingMethod CheckMethod = CloudFunctionCall.Method(typeof(CheckTimeLimitCloudFunction), nameof(CheckTimeLimit));

    public static void CheckTimeLimit(Action<TimeLimitCheck> onSuccess, Action<Exception> onError, IBackendService? backend = null)
    {
        LogManager.Log(CheckMethod, "Checking the time limit");
        // The request data is null, so nothing sent here names a table or player; the caller
        // cannot choose which table is checked.
        CloudFunctionCall.Call(FunctionName, null, backend).Then(result =>
        {
            LogManager.Log(CheckMethod, "Received success time limit check with data " + Json.ToJson(result.Data));
            onSuccess(result.As<TimeLimitCheck>());
        }, onError);
    }
}
