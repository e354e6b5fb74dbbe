/*
 * Delivers the user's first eight cards of a round by giving the base class a path template and a
 * log text. The inherited Listen registers the value listener, parses the node's JSON to a card
 * list and, with listenOnce set, drops the registration after the first cards.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>The user's first eight cards of a round.</summary>
public sealed class CardDistributionFirst8ListenAction(IBackendService backendService, bool listenOnce)
    : UserRoundCardsListenAction<List<CardElement>>(backendService, listenOnce, "tables/{0}/games/{1}/rounds/{2}/distribution/first8/{3}")
{
    private static readonly CallingMethod ReceivedMethod =
        new(typeof(CardDistributionFirst8ListenAction).FullName!, nameof(OnDistributionReceived), nameof(OnDistributionReceived));

    /// <summary>
    /// Listen fills {0} to {3} in argument order: table "t", game "g", round 2 and user "u" give
    /// tables/t/games/g/rounds/2/distribution/first8/u.
    /// </summary>
    public void OnDistributionReceived(
        string databaseUrl, string tableId, string gameId, int roundId, string userId, Action<List<CardElement>> onCardsReceived) =>
        Listen(ReceivedMethod, "Received distributed cards from server. Raw json value: ", databaseUrl, tableId, gameId, roundId, userId, onCardsReceived);
}
