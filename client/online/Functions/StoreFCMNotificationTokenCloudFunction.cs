/*
 * Sends the token under "fcmNotificationToken", the same key its removal uses, and reports through
 * callbacks, as no task is returned.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"storeFCMNotificationToken": binds this device's push token to the signed-in user.</summary>
public static class StoreFCMNotificationTokenCloudFunction
{
    public const string FunctionName = "storeFCMNotificationToken";

    private static readonly CallingMethod StoreMethod =
        CloudFunctionCall.Method(typeof(StoreFCMNotificationTokenCloudFunction), nameof(StoreFCMNotificationToken));

    public static void StoreFCMNotificationToken(string token, Action onSuccess, Action<Exception> onError, IBackendService? backend = null) =>
        CloudFunctionCall.Call(FunctionName, new Dictionary<string, object?> { ["fcmNotificationToken"] = token }, backend).Then(_ => onSuccess(), failure =>
        {
            // Logged before the callback runs, so a caller may pass an empty onError and the
            // failure still shows in the log.
            LogManager.LogError(StoreMethod, "Error storing token", failure);
            onError(failure);
        });
}
