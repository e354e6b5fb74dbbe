/*
 * Sends the wanted score, if there is one, and leaves the handling of the finished task to
 * TableAnswer, which logs it and picks the callback.
 */
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"joinTableCallable": a seat at a public table of the asked score, or of any score.</summary>
public static class JoinTableCloudFunction
{
    public const string FunctionName = "joinTableCallable";

    private static readonly CallingMethod JoinMethod = CloudFunctionCall.Method(typeof(JoinTableCloudFunction), nameof(JoinTable));

    /// <summary>
    /// Passes an empty error callback, so a caller that must react to a failed join needs the other
    /// overload.
    /// </summary>
    public static void JoinTable(GameConfig gameConfig, Action<JoinTableResponse> onTableFetched, IBackendService? backend = null) =>
        JoinTable(gameConfig, onTableFetched, () => { }, backend);

    public static void JoinTable(GameConfig gameConfig, Action<JoinTableResponse> onTableFetched, Action onError, IBackendService? backend = null)
    {
        var data = new Dictionary<string, object?>();
        // An undefined score leaves the key out, so the payload is an empty dictionary and not a
        // null.
        if (gameConfig.Score != GameScore.Undefined)
        {
            data["score"] = gameConfig.ScoreInt;
        }

        CloudFunctionCall.Call(FunctionName, data, backend).Then(task => TableAnswer.Report(JoinMethod, task, onTableFetched, onError));
    }
}
