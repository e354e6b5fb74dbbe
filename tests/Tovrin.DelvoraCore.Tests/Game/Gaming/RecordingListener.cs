/*
 * Turns game callbacks into one line of text each, in the order in which the game raises them, so
 * that a test can compare a sequence of events with an array of strings. The callbacks append to
 * the shared Events list and Take empties it, which lets a test check one step at a time. The
 * lines name players by id, so listeners on separate models give equal text although their Player
 * objects differ.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

/// <summary>Writes down every event with the ids it names, so that tests can compare whole sequences.</summary>
internal sealed class RecordingListener : IGameEventListener<Player>
{
    public List<string> Events { get; } = new();
    /// <summary>
    /// Keeps the whole result, of which the Events line shows only type and cause; Take leaves it
    /// in place.
    /// </summary>
    public GameEndedInfo? LastGameEnd { get; private set; }

    public List<string> Take()
    {
        // The copy has to come first, because Clear empties the very list that Events exposes.
        var taken = new List<string>(Events);
        Events.Clear();
        return taken;
    }

    public void OnGameOver(GameEndedInfo gameEndInfo)
    {
        LastGameEnd = gameEndInfo;
        Events.Add("GameOver " + gameEndInfo.Type + " " + gameEndInfo.Cause);
    }

    public void OnRoundOver() => Events.Add("RoundOver");

    public void OnPlayerCardNumberChanged(Player player) => Events.Add("CardNumberChanged " + player.Id);

    /// <summary>
    /// With no previous player the first id is blank, as in "CurrentPlayerUpdated &gt;p1 Empty";
    /// the started player is not written down.
    /// </summary>
    public void OnCurrentPlayerUpdated(
        Player? previousCurrentPlayer, Player currentPlayer, Player? startedPlayer, IPlayInfo currentPlayInfo) =>
        Events.Add("CurrentPlayerUpdated " + previousCurrentPlayer?.Id + ">" + currentPlayer.Id + " " + currentPlayInfo.Type);

    public void OnPlayerGotPoints(Player player, int points) => Events.Add("GotPoints " + player.Id + " " + points.ToString(CultureInfo.InvariantCulture));

    public void OnPlayerTimeLimit(Player player) => Events.Add("TimeLimit " + player.Id);

    public void OnCardsPlayed(
        List<ICard> cards, IPlayInfo playInfo, Player whoPlayed, Player nextPlayer, IPlayInfo previousPlayInfo) =>
        Events.Add("CardsPlayed " + whoPlayed.Id + " " + playInfo.Type + " next " + nextPlayer.Id);

    public void OnPlayerPassed(Player player) => Events.Add("Passed " + player.Id);

    public void OnFirstCurrentPlayer(Player player) => Events.Add("FirstCurrentPlayer " + player.Id);

    public void OnThreeCardsCollectedByAll() => Events.Add("ThreeCardsCollectedByAll");

    public void OnThreeCardsReceived() => Events.Add("ThreeCardsReceived");

    public void OnDragonSend(Player fromWho, Player toWho) => Events.Add("DragonSend " + fromWho.Id + ">" + toWho.Id);

    public void OnTichuSaid(Player player) => Events.Add("TichuSaid " + player.Id);

    public void OnGrandTichuSaid(Player player) => Events.Add("GrandTichuSaid " + player.Id);

    public void OnTichuResult(Player player, bool achieved) => Events.Add("TichuResult " + player.Id + " " + achieved);

    public void OnGrandTichuResult(Player player, bool achieved) =>
        Events.Add("GrandTichuResult " + player.Id + " " + achieved);
}
