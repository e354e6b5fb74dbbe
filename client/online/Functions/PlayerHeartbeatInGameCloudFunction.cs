/*
 * Sends one heartbeat without data per call and just logs the outcome, so repeating it is up to
 * the caller.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"tablePlayerHeartbeatCallable": tells the table the user is still there.</summary>
public static class PlayerHeartbeatInGameCloudFunction
{
    public const string FunctionName = "tablePlayerHeartbeatCallable";

    private static readonly CallingMethod HeartbeatMethod = CloudFunctionCall.Method(typeof(PlayerHeartbeatInGameCloudFunction), nameof(Heartbeat));

    /// <summary>
    /// The error is null after a cancellation, so an OperationCanceledException takes its place to
    /// give the log an exception.
    /// </summary>
    public static void Heartbeat(IBackendService? backend = null) =>
        GenericCloudFunction.Request(FunctionName, null,
            () => LogManager.Log(HeartbeatMethod, "Success"),
            error => LogManager.LogError(HeartbeatMethod, "Error", error ?? new OperationCanceledException()),
            backend);
}
