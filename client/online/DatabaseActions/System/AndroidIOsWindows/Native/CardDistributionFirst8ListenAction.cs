using System.Globalization;
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>The user's first eight cards of a round; when listening once, the registration ends with the cards.</summary>
public sealed class CardDistributionFirst8ListenAction(IBackendService backendService, bool listenOnce) : NodeListener
{
    private static readonly CallingMethod ReceivedMethod =
        new(typeof(CardDistributionFirst8ListenAction).FullName!, nameof(OnDistributionReceived), nameof(OnDistributionReceived));

    public IBackendService BackendService { get; } = backendService;

    public bool ListenOnce { get; } = listenOnce;

    public void OnDistributionReceived(
        string databaseUrl, string tableId, string gameId, int roundId, string userId, Action<List<CardElement>> onCardsReceived)
    {
        var path = string.Format(CultureInfo.InvariantCulture, "tables/{0}/games/{1}/rounds/{2}/distribution/first8/{3}", tableId, gameId, roundId, userId);
        ListenToValue(Node(BackendService, databaseUrl, path), snapshot =>
        {
            LogManager.Log(ReceivedMethod, "Received distributed cards from server. value: " + snapshot.Value);
            if (snapshot.GetRawJsonValue() is not { } json || json == "null")
            {
                return false;
            }

            LogManager.Log(ReceivedMethod, "Received distributed cards from server not null. Raw json value: " + json);
            onCardsReceived(Json.FromJson<List<CardElement>>(json));
            return ListenOnce;
        });
    }
}
