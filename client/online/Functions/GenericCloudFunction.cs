/*
 * Calls a function by name and reduces its outcome to one of two callbacks, dropping any data in
 * the answer.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>A call that only reports success or failure.</summary>
public static class GenericCloudFunction
{
    private static readonly CallingMethod RequestMethod = CloudFunctionCall.Method(typeof(GenericCloudFunction), nameof(Request));

    /// <param name="onError">The failure; none for a call that was cancelled.</param>
    public static void Request(
        string functionName, Dictionary<string, object?>? data, Action onSuccess, Action<Exception?> onError, IBackendService? backend = null)
    {
        // Null data is logged as empty text, but it still goes to the call as null.
        LogManager.Log(RequestMethod, functionName + " with data " + (data is null ? "" : data.ToStr()));
        CloudFunctionCall.Call(functionName, data, backend).Then(task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                onSuccess();
            }
            else
            {
                // A cancelled call is reported as null, so a handler must check before it reads
                // the exception.
                onError(task.IsCanceled ? null : task.Failure());
            }
        });
    }
}
