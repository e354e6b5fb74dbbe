using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"messages": one table message; the table's answer, or an undecoded refusal (code 0, no text).</summary>
public static class SendGameMessageCloudFunction
{
    public const string FunctionName = "messages";

    private static readonly CallingMethod SendMethod = CloudFunctionCall.Method(typeof(SendGameMessageCloudFunction), nameof(SendGameMessage));

    /// <returns>A task that ends once the outcome has been handed to the callbacks; it never faults.</returns>
    public static Task SendGameMessage(
        Message message, Action<ServerResponse> onSuccess, Action<GameServerError> onError, IBackendService? backend = null) =>
        CloudFunctionCall.Call(FunctionName, CloudFunctionCall.AsData(message), backend).Then(result => onSuccess(result.Data is null ? new ServerResponse() : result.As<ServerResponse>()), failure =>
        {
            LogManager.LogError(SendMethod, "Send game message resulted in error ", failure);
            onError(new GameServerError());
        });
}
