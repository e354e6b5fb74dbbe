/*
 * Asks for one player by id, decodes the answer as a ParticipantElement and hands it to the
 * success callback. The outcome is reported through the callbacks, as no task is returned.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"getParticipantCallable": another player's public record, for a seat at the user's table.</summary>
public static class GetParticipantCloudFunction
{
    public const string FunctionName = "getParticipantCallable";

    private static readonly CallingMethod GetMethod = CloudFunctionCall.Method(typeof(GetParticipantCloudFunction), nameof(GetParticipant));

    public static void GetParticipant(
        string participantId, Action<ParticipantElement> onSuccess, Action<Exception> onError, IBackendService? backend = null) =>
        CloudFunctionCall.Call(FunctionName, new Dictionary<string, object?> { ["participantId"] = participantId }, backend).Then(result =>
        {
            // Decoded once here, so the log line and the callback get the same element.
            var element = result.As<ParticipantElement>();
            LogManager.Log(GetMethod, "Received participant element: " + element);
            onSuccess(element);
        }, onError);
}
