using System.Globalization;
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>The three cards the others give the user in a round, by giver; when listening once, it ends with them.</summary>
public sealed class ThreeCardExchangeListenAction(IBackendService backendService, bool listenOnce) : NodeListener
{
    private static readonly CallingMethod ReceivedMethod =
        new(typeof(ThreeCardExchangeListenAction).FullName!, nameof(OnExchangeReceived), nameof(OnExchangeReceived));

    public IBackendService BackendService { get; } = backendService;

    public bool ListenOnce { get; } = listenOnce;

    public void OnExchangeReceived(
        string databaseUrl, string tableId, string gameId, int roundId, string userId, Action<Dictionary<string, CardElement>> onCardsReceived)
    {
        var path = string.Format(CultureInfo.InvariantCulture, "tables/{0}/games/{1}/rounds/{2}/threecards/{3}", tableId, gameId, roundId, userId);
        ListenToValue(Node(BackendService, databaseUrl, path), snapshot =>
        {
            LogManager.Log(ReceivedMethod, "Received card exchange from server. Raw json value: " + snapshot.GetRawJsonValue());
            if (snapshot.GetRawJsonValue() is not { } json || json == "null")
            {
                return false;
            }

            onCardsReceived(Json.FromJson<Dictionary<string, CardElement>>(json));
            return ListenOnce;
        });
    }
}
