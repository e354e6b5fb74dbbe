/*
 * Lists the callbacks through which a game model reports what happened. MultiGameEventListeners
 * spreads them over many listeners and OnRoundOverListener supplies empty bodies, so a new event
 * has to be added in both.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>The game model's events, raised synchronously in the middle of the operation that caused them.</summary>
public interface IGameEventListener<TP> where TP : Player
{
    void OnGameOver(GameEndedInfo gameEndInfo);

    void OnRoundOver();

    void OnPlayerCardNumberChanged(TP player);

    /// <summary>
    /// Both previousCurrentPlayer and startedPlayer may be null, while currentPlayer is declared
    /// non-null.
    /// </summary>
    void OnCurrentPlayerUpdated(TP? previousCurrentPlayer, TP currentPlayer, TP? startedPlayer, IPlayInfo currentPlayInfo);

    void OnPlayerGotPoints(TP player, int points);

    void OnPlayerTimeLimit(TP player);

    void OnCardsPlayed(List<ICard> cards, IPlayInfo playInfo, TP whoPlayed, TP nextPlayer, IPlayInfo previousPlayInfo);

    void OnPlayerPassed(TP player);

    void OnFirstCurrentPlayer(TP player);

    void OnThreeCardsCollectedByAll();

    void OnThreeCardsReceived();

    void OnDragonSend(TP fromWho, TP toWho);

    void OnTichuSaid(TP player);

    void OnGrandTichuSaid(TP player);

    void OnTichuResult(TP player, bool achieved);

    void OnGrandTichuResult(TP player, bool achieved);
}
