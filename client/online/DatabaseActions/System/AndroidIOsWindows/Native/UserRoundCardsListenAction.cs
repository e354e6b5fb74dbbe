using System.Globalization;
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>
/// Cards of the user's own in a round's node: nothing while the node is absent; when listening once, the
/// registration ends with the first cards, so a later change of the node reports nothing.
/// </summary>
public abstract class UserRoundCardsListenAction<TCards>(IBackendService backendService, bool listenOnce, string pathFormat) : NodeListener
{
    public IBackendService BackendService { get; } = backendService;

    public bool ListenOnce { get; } = listenOnce;

    protected void Listen(
        CallingMethod method, string receivedText, string databaseUrl, string tableId, string gameId, int roundId, string userId, Action<TCards> onCardsReceived)
    {
        var path = string.Format(CultureInfo.InvariantCulture, pathFormat, tableId, gameId, roundId, userId);
        ListenToValue(Node(BackendService, databaseUrl, path), snapshot =>
        {
            LogManager.Log(method, receivedText + snapshot.GetRawJsonValue());
            if (snapshot.GetRawJsonValue() is not { } json || json == "null")
            {
                return false;
            }

            onCardsReceived(Json.FromJson<TCards>(json));
            return ListenOnce;
        });
    }
}
