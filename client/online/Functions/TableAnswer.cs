using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services.Functions;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>
/// The answer of a join or a table creation: the seat taken, or the failure. A cancelled call is a failure too,
/// without the error line, so that a table scene never waits for a seat that will not come.
/// </summary>
internal static class TableAnswer
{
    public static void Report<T>(CallingMethod method, Task<HttpsCallableResult> task, Action<T> onAnswer, Action onError)
    {
        LogManager.Info(method);
        if (task.IsFaulted)
        {
            LogManager.LogError(method, "Task is faulted: " + task.Failure());
            onError();
        }
        else if (task.IsCompletedSuccessfully)
        {
            LogManager.Log(method, "Received : " + Json.ToJson(task.Result.Data));
            onAnswer(task.Result.As<T>());
        }
        else
        {
            onError();
        }
    }
}
