/*
 * Delivers the cards passed to the user in a round's exchange, as a map from giver to card. It
 * only supplies the path template and log text; the inherited Listen registers, skips an absent
 * node, parses and, with listenOnce set, ends the registration after the first report.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>The three cards the others give the user in a round, by giver.</summary>
public sealed class ThreeCardExchangeListenAction(IBackendService backendService, bool listenOnce)
    : UserRoundCardsListenAction<Dictionary<string, CardElement>>(backendService, listenOnce, "tables/{0}/games/{1}/rounds/{2}/threecards/{3}")
{
    private static readonly CallingMethod ReceivedMethod =
        new(typeof(ThreeCardExchangeListenAction).FullName!, nameof(OnExchangeReceived), nameof(OnExchangeReceived));

    /// <summary>
    /// The last path part is the receiving user: table "t", game "g", round 1 and user "u" give
    /// tables/t/games/g/rounds/1/threecards/u.
    /// </summary>
    public void OnExchangeReceived(
        string databaseUrl, string tableId, string gameId, int roundId, string userId, Action<Dictionary<string, CardElement>> onCardsReceived) =>
        Listen(ReceivedMethod, "Received card exchange from server. Raw json value: ", databaseUrl, tableId, gameId, roundId, userId, onCardsReceived);
}
