/*
 * Stands between one source of game events and any number of listeners by being a listener itself.
 * Whoever raises an event calls the matching method here, which hands a static raiser and the
 * event's arguments to Each, and Each calls the listeners one after the other. An event raised
 * through this object from inside a listener therefore runs through the whole list before the
 * outer event reaches the next listener.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Gaming.Listeners;

/// <summary>Passes every event on to each registered listener, in registration order.</summary>
public class MultiGameEventListeners<TP> : IGameEventListener<TP> where TP : Player
{
    /// <summary>
    /// Adding straight to this list passes by the duplicate check, so AddListener is the way in.
    /// </summary>
    public List<IGameEventListener<TP>> Listeners { get; } = new();

    public void AddListener(IGameEventListener<TP> listener)
    {
        // Adding A, B and then A again leaves A, B, so A hears an event once and keeps its first
        // place.
        if (!Listeners.Contains(listener))
        {
            Listeners.Add(listener);
        }
    }

    // Static raisers with their arguments passed through: an event raised at every act makes no closure.
    public void OnGameOver(GameEndedInfo gameEndInfo) => Each(static (listener, info) => listener.OnGameOver(info), gameEndInfo);

    /// <summary>
    /// Each needs some argument, so events without one pass a 0 that the raiser discards.
    /// </summary>
    public void OnRoundOver() => Each(static (listener, _) => listener.OnRoundOver(), 0);

    /// <summary>
    /// The lambda's player is the value handed on by Each, not the method's parameter, which a
    /// static lambda cannot capture.
    /// </summary>
    public void OnPlayerCardNumberChanged(TP player) =>
        Each(static (listener, player) => listener.OnPlayerCardNumberChanged(player), player);

    /// <summary>
    /// Several arguments travel as one value tuple, a struct, so bundling them needs no heap object
    /// either.
    /// </summary>
    public void OnCurrentPlayerUpdated(
        TP? previousCurrentPlayer, TP currentPlayer, TP? startedPlayer, IPlayInfo currentPlayInfo) =>
        Each(
            static (listener, update) => listener.OnCurrentPlayerUpdated(update.previousCurrentPlayer, update.currentPlayer,
                update.startedPlayer, update.currentPlayInfo),
            (previousCurrentPlayer, currentPlayer, startedPlayer, currentPlayInfo));

    public void OnPlayerGotPoints(TP player, int points) =>
        Each(static (listener, got) => listener.OnPlayerGotPoints(got.player, got.points), (player, points));

    public void OnPlayerTimeLimit(TP player) => Each(static (listener, player) => listener.OnPlayerTimeLimit(player), player);

    public void OnCardsPlayed(
        List<ICard> cards, IPlayInfo playInfo, TP whoPlayed, TP nextPlayer, IPlayInfo previousPlayInfo) =>
        Each(
            static (listener, play) => listener.OnCardsPlayed(play.cards, play.playInfo, play.whoPlayed, play.nextPlayer,
                play.previousPlayInfo),
            (cards, playInfo, whoPlayed, nextPlayer, previousPlayInfo));

    public void OnPlayerPassed(TP player) => Each(static (listener, player) => listener.OnPlayerPassed(player), player);

    public void OnFirstCurrentPlayer(TP player) => Each(static (listener, player) => listener.OnFirstCurrentPlayer(player), player);

    public void OnThreeCardsCollectedByAll() => Each(static (listener, _) => listener.OnThreeCardsCollectedByAll(), 0);

    public void OnThreeCardsReceived() => Each(static (listener, _) => listener.OnThreeCardsReceived(), 0);

    public void OnDragonSend(TP fromWho, TP toWho) =>
        Each(static (listener, gift) => listener.OnDragonSend(gift.fromWho, gift.toWho), (fromWho, toWho));

    public void OnTichuSaid(TP player) => Each(static (listener, player) => listener.OnTichuSaid(player), player);

    public void OnGrandTichuSaid(TP player) => Each(static (listener, player) => listener.OnGrandTichuSaid(player), player);

    public void OnTichuResult(TP player, bool achieved) =>
        Each(static (listener, result) => listener.OnTichuResult(result.player, result.achieved), (player, achieved));

    public void OnGrandTichuResult(TP player, bool achieved) =>
        Each(static (listener, result) => listener.OnGrandTichuResult(result.player, result.achieved), (player, achieved));

    // Iterating the live list makes a registration from inside an event fail loudly instead of going unheard.
    private void Each<TArguments>(Action<IGameEventListener<TP>, TArguments> raise, TArguments arguments)
    {
        // A listener that throws ends the loop: those after it miss the event and the exception
        // reaches whoever raised it.
        foreach (var listener in Listeners)
        {
            raise(listener, arguments);
        }
    }
}
