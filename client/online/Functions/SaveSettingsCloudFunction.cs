/*
 * Turns the settings object into call data, sends it and rethrows a failure with a fixed text and
 * the cause inside.
 */
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"updateSettingsCallable": who may see the profile, send friend requests and invite to tables.</summary>
public static class SaveSettingsCloudFunction
{
    public const string FunctionName = "updateSettingsCallable";

    public static Task Save(SaveSettingsRequestDTO settings, IBackendService? backend = null) =>
        CloudFunctionCall.Call(FunctionName, CloudFunctionCall.AsData(settings), backend).ContinueWith(task =>
        {
            if (task.IsFaulted)
            {
                throw new InvalidOperationException("Saving settings failed", task.Failure());
            }

            // Without this throw the continuation would end normally, and a cancelled save would
            // look like a successful one.
            if (task.IsCanceled)
            {
                throw new InvalidOperationException("Save settings cancelled");
            }
        }, TaskScheduler.Default);
}
