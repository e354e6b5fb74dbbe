using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Actions;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// The fourth player, the start, the table's score and the listeners that follow the rounds.
public sealed partial class GameManager
{
    private static readonly CallingMethod StartMethod =
        CallingMethod.From(typeof(GameManager).GetMethod(nameof(OnAllPlayersIn))!);

    /// <summary>
    /// The fourth player is in: Start is offered, with new give and take countdowns for the seats, unless a game is
    /// already running. A seat taken again mid-game must not offer a second start, and keeps the game's countdowns:
    /// a second set would leave the first running unseen, asking the table for the time limit when it ran out.
    /// </summary>
    public void OnAllPlayersIn()
    {
        LogManager.Log(StartMethod, "");
        if (CurrentGame.IsGameOn)
            return;
        MultiTimeManager.Stop();
        MultiTimeManager = _isOnline
            ? new MultiTimeManager(this, TimeLimitBetweenGiveTake, SeatTimeTexts(), new CheckTimeExpiryWithServerAndRefreshOnTimeLimitAction(this))
            : new NoOpMultiTimeManager();
        Buttons.StartButton.SetActiveAndInteractable(true);
    }

    public void CreateNewGameWithTablePlayers()
    {
        CurrentGame = NewGame(new TichuGame([.. TablePlayers.Values], LogManager.LoggingService));
        CurrentGame.SetWinPointsThreshold(_winThreshold);
        CurrentGame.RegisterGameEventListener(_gameCoreEventHandler);
    }

    public void StartPressedFrom(GamePlayer player)
    {
        LogManager.Log(StartMethod, "StartPressedFrom " + player.Id);
        player.WantsToStart = true;
    }

    /// <summary>Queues the score chooser's change to the table's score; any thread.</summary>
    public void OnScoreFromServerReceived(int score) =>
        AddToQueue("Change score option", m => m.GameSceneData.ChooseScore.ChangeOption((DelvoraCore.Gaming.GameScore)score));

    public void ListenToCurrentGameUpdates() => _tableActions.ListenToCurrentGameUpdates(CurrentGameTableActionResponsesListener!);

    public void ListenToCurrentGameRoundMessages() =>
        _tableActions.ListenToCurrentGameRoundMessages(CurrentRound!.RoundId, CurrentGameTableActionResponsesListener!);

    public void ListenToCurrentGameRoundThreeCardExchange() =>
        _tableActions.ListenToCurrentGameRoundThreeCardExchange(CurrentRound!.RoundId, CurrentGameTableActionResponsesListener!);

    public void ListenToCurrentGameNextRoundDistribution8() =>
        _tableActions.ListenToCurrentGameRoundDistribution8(CurrentRound!.RoundId + 1, CurrentGameTableActionResponsesListener!);

    /// <summary>
    /// The table's score chosen offline; online the chooser only shows the table's. A refused change leaves the
    /// model's target as it was. Before the join has made the table there is nobody to tell: the join sends the
    /// chosen score once the table exists.
    /// </summary>
    public void OnWinPointsThresholdChange(int threshold)
    {
        LogManager.Log(StartMethod, "Setting win points threshold: " + threshold);
        _winThreshold = threshold;
        if (_isOnline)
            return;
        if (!_tableJoined)
        {
            LogManager.Log(StartMethod, "No table yet: the join sends " + threshold);
            return;
        }

        SendMessageToAll(MessageType.WinPointsThreshold, new WinPointsThresholdMessage(threshold), _ => CurrentGame.SetWinPointsThreshold(threshold), null);
    }

    private List<Engine.Graphics.Label> SeatTimeTexts()
    {
        var texts = new Engine.Graphics.Label[4];
        foreach (var player in TablePlayers.Values)
            texts[player.PovSeat.Array] = player.Time;
        return [.. texts];
    }
}
