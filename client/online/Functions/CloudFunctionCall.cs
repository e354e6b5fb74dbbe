using Tovrin.Common;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Services.Functions;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>
/// The one way a server function is called: the functions client of the backend, the function by name, the data.
/// The client is taken on the caller's thread, so a call in the offline mode fails there, before anything is sent.
/// </summary>
internal static class CloudFunctionCall
{
    public static Task<HttpsCallableResult> Call(string functionName, object? data, IBackendService? backend) =>
        ConfiguredBackend.Or(backend).GetFunctions().GetHttpsCallable(functionName).CallAsync(data);

    /// <summary>Runs the outcome's handling on the pool, never on the thread that started the call.</summary>
    public static Task Then(this Task<HttpsCallableResult> call, Action<Task<HttpsCallableResult>> outcome) =>
        call.ContinueWith(outcome, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    /// <summary>
    /// The outcome handed to one of two handlers, on the pool. Anything but a completed call is a failure: the
    /// transport ends a call that timed out as cancelled, and a caller told nothing, or told of success, would
    /// wait for ever or act on an answer the backend never gave.
    /// </summary>
    public static Task Then(this Task<HttpsCallableResult> call, Action<HttpsCallableResult> onCompleted, Action<Exception> onFailed) =>
        call.Then(task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                onCompleted(task.Result);
            }
            else
            {
                onFailed(task.Failure());
            }
        });

    /// <summary>
    /// Why a call did not complete: the backend's own failure, the first inner exception of the aggregate, for a
    /// faulted call; a cancellation for a cancelled one.
    /// </summary>
    public static Exception Failure(this Task task) =>
        task.Exception?.InnerExceptions.FirstOrDefault() ?? (Exception?)task.Exception ?? new TaskCanceledException(task);

    public static T As<T>(this HttpsCallableResult result) => Json.From<T>(result.Data);

    /// <summary>The JSON keys and values of a record, as request data.</summary>
    public static Dictionary<string, object?> AsData(object record) => Json.FromJson<Dictionary<string, object?>>(Json.ToJson(record));

    public static CallingMethod Method(Type owner, string name) => new(owner.FullName!, name, name);
}
