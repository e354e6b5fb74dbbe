using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"exitTableCallable": leaves the user's table; a game in progress ends for the others.</summary>
public static class ExitTableCloudFunction
{
    public const string FunctionName = "exitTableCallable";

    // The text as the app has always shown it in its logs and errors.
    public const string ExitFailedText = "An error occured when exiting table";
    public const string CancelledText = "Task was cancelled";

    private static readonly CallingMethod ExitMethod = CloudFunctionCall.Method(typeof(ExitTableCloudFunction), nameof(ExitTable));

    public static Task ExitTable(IBackendService? backend = null)
    {
        LogManager.Log(ExitMethod, "Enter");
        return CloudFunctionCall.Call(FunctionName, null, backend).ContinueWith(task =>
        {
            LogManager.Log(ExitMethod, "Response received");
            if (task.IsFaulted)
            {
                LogManager.LogError(ExitMethod, ExitFailedText, task.Failure());
                throw new InvalidOperationException(ExitFailedText, task.Failure());
            }

            if (task.IsCanceled)
            {
                LogManager.LogWarning(ExitMethod, "Exit table canceled");
                // A fault, not a cancellation, so that a caller waiting on the task sees the text.
                throw new InvalidOperationException(CancelledText);
            }
        }, TaskScheduler.Default);
    }
}
