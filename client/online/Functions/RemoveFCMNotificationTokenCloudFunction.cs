/*
 * Sends the token for removal and reports the outcome through optional callbacks. The returned
 * task lets sign-out wait until the outcome has been handled.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"removeFCMNotificationToken": unbinds this device's push token from the user, at sign-out.</summary>
public static class RemoveFCMNotificationTokenCloudFunction
{
    public const string FunctionName = "removeFCMNotificationToken";

    private static readonly CallingMethod RemoveMethod =
        CloudFunctionCall.Method(typeof(RemoveFCMNotificationTokenCloudFunction), nameof(RemoveFCMNotificationToken));

    /// <returns>A task that ends, never faulting, once the outcome has been handled.</returns>
    public static Task RemoveFCMNotificationToken(
        string token, Action? onSuccess = null, Action<Exception?>? onError = null, IBackendService? backend = null) =>
        CloudFunctionCall.Call(FunctionName, new Dictionary<string, object?> { ["fcmNotificationToken"] = token }, backend).Then(task =>
        {
            // Tests for success first, so the code below covers both a fault and a cancellation.
            if (task.IsCompletedSuccessfully)
            {
                onSuccess?.Invoke();
                return;
            }

            // Null marks a cancellation. The log gets an OperationCanceledException in its place,
            // while the callback gets the null itself.
            var failure = task.IsFaulted ? task.Failure() : null;
            LogManager.LogError(RemoveMethod, "Error removing token", failure ?? new OperationCanceledException());
            onError?.Invoke(failure);
        });
}
