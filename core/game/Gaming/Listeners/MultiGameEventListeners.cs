using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Gaming.Listeners;

/// <summary>Passes every event on to each registered listener, in registration order.</summary>
public class MultiGameEventListeners<TP> : IGameEventListener<TP> where TP : Player
{
    public List<IGameEventListener<TP>> Listeners { get; } = new();

    public void AddListener(IGameEventListener<TP> listener)
    {
        if (!Listeners.Contains(listener))
        {
            Listeners.Add(listener);
        }
    }

    public void OnGameOver(GameEndedInfo gameEndInfo) => Each(listener => listener.OnGameOver(gameEndInfo));

    public void OnRoundOver() => Each(listener => listener.OnRoundOver());

    public void OnPlayerCardNumberChanged(TP player) => Each(listener => listener.OnPlayerCardNumberChanged(player));

    public void OnCurrentPlayerUpdated(
        TP? previousCurrentPlayer, TP currentPlayer, TP? startedPlayer, IPlayInfo currentPlayInfo) =>
        Each(listener => listener.OnCurrentPlayerUpdated(previousCurrentPlayer, currentPlayer, startedPlayer, currentPlayInfo));

    public void OnPlayerGotPoints(TP player, int points) => Each(listener => listener.OnPlayerGotPoints(player, points));

    public void OnPlayerTimeLimit(TP player) => Each(listener => listener.OnPlayerTimeLimit(player));

    public void OnCardsPlayed(
        List<ICard> cards, IPlayInfo playInfo, TP whoPlayed, TP nextPlayer, IPlayInfo previousPlayInfo) =>
        Each(listener => listener.OnCardsPlayed(cards, playInfo, whoPlayed, nextPlayer, previousPlayInfo));

    public void OnPlayerPassed(TP player) => Each(listener => listener.OnPlayerPassed(player));

    public void OnFirstCurrentPlayer(TP player) => Each(listener => listener.OnFirstCurrentPlayer(player));

    public void OnThreeCardsCollectedByAll() => Each(listener => listener.OnThreeCardsCollectedByAll());

    public void OnThreeCardsReceived() => Each(listener => listener.OnThreeCardsReceived());

    public void OnDragonSend(TP fromWho, TP toWho) => Each(listener => listener.OnDragonSend(fromWho, toWho));

    public void OnTichuSaid(TP player) => Each(listener => listener.OnTichuSaid(player));

    public void OnGrandTichuSaid(TP player) => Each(listener => listener.OnGrandTichuSaid(player));

    public void OnTichuResult(TP player, bool achieved) => Each(listener => listener.OnTichuResult(player, achieved));

    public void OnGrandTichuResult(TP player, bool achieved) =>
        Each(listener => listener.OnGrandTichuResult(player, achieved));

    // Iterating the live list makes a registration from inside an event fail loudly instead of going unheard.
    private void Each(Action<IGameEventListener<TP>> raise)
    {
        foreach (var listener in Listeners)
        {
            raise(listener);
        }
    }
}
