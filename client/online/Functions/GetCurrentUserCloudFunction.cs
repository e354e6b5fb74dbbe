/*
 * Calls the function without data and decodes the answer as a CurrentUserElement. A fault is
 * wrapped with its cause inside, and a cancellation becomes an InvalidOperationException too, so
 * the returned task faults in both cases and never ends as cancelled.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"getCurrentUserCallable": the caller's own record; the server knows the caller, so no id is sent.</summary>
public static class GetCurrentUserCloudFunction
{
    public const string FunctionName = "getCurrentUserCallable";

    public static Task<CurrentUserElement> Get(string userId, IBackendService? backend = null) =>
        CloudFunctionCall.Call(FunctionName, null, backend).ContinueWith(task => task.IsCompletedSuccessfully
                ? task.Result.As<CurrentUserElement>()
                : throw (task.IsFaulted
                    ? new InvalidOperationException("Getting current user failed", task.Failure())
                    : new InvalidOperationException("Getting current user Cancelled")),
            TaskScheduler.Default);
}
