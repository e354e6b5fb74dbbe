/*
 * Supplies empty bodies for the game events other than the round's end, so a subclass has to write
 * OnRoundOver and overrides others only if it needs them. An event added to IGameEventListener
 * needs an empty body here too, or this class stops compiling. It is tied to Player, so it cannot
 * be registered where listeners of a derived player type are expected.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Gaming.Listeners;

/// <summary>A listener that only cares about the end of a round.</summary>
public abstract class OnRoundOverListener : IGameEventListener<Player>
{
    /// <summary>
    /// Abstract so that the compiler insists on it.
    /// </summary>
    public abstract void OnRoundOver();

    public virtual void OnGameOver(GameEndedInfo gameEndInfo) { }

    public virtual void OnPlayerCardNumberChanged(Player player) { }

    public virtual void OnCurrentPlayerUpdated(
        Player? previousCurrentPlayer, Player currentPlayer, Player? startedPlayer, IPlayInfo currentPlayInfo) { }

    public virtual void OnPlayerGotPoints(Player player, int points) { }

    public virtual void OnPlayerTimeLimit(Player player) { }

    public virtual void OnCardsPlayed(
        List<ICard> cards, IPlayInfo playInfo, Player whoPlayed, Player nextPlayer, IPlayInfo previousPlayInfo) { }

    public virtual void OnPlayerPassed(Player player) { }

    public virtual void OnFirstCurrentPlayer(Player player) { }

    public virtual void OnThreeCardsCollectedByAll() { }

    public virtual void OnThreeCardsReceived() { }

    public virtual void OnDragonSend(Player fromWho, Player toWho) { }

    public virtual void OnTichuSaid(Player player) { }

    public virtual void OnGrandTichuSaid(Player player) { }

    public virtual void OnTichuResult(Player player, bool achieved) { }

    public virtual void OnGrandTichuResult(Player player, bool achieved) { }
}
