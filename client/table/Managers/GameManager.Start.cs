using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Actions;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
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
    /// While a score the user chose waits for the table's answer, Start is shown but cannot be pressed.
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
        Buttons.StartButton.SceneObject.SetActive(true);
        Buttons.StartButton.Button.Interactable = _chosenScore is null;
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

    /// <summary>Any thread: the table's score, as it answered the join.</summary>
    public void OnScoreFromServerReceived(int score) => AddToQueue("Change score option", m => m.OnTableScore(score));

    public void ListenToCurrentGameUpdates() => _tableActions.ListenToCurrentGameUpdates(CurrentGameTableActionResponsesListener!);

    public void ListenToCurrentGameRoundMessages() =>
        _tableActions.ListenToCurrentGameRoundMessages(CurrentRound!.RoundId, CurrentGameTableActionResponsesListener!);

    public void ListenToCurrentGameRoundThreeCardExchange() =>
        _tableActions.ListenToCurrentGameRoundThreeCardExchange(CurrentRound!.RoundId, CurrentGameTableActionResponsesListener!);

    public void ListenToCurrentGameNextRoundDistribution8() =>
        _tableActions.ListenToCurrentGameRoundDistribution8(CurrentRound!.RoundId + 1, CurrentGameTableActionResponsesListener!);

    /// <summary>
    /// The score chooser's choice; online the chooser only shows the table's score. Offline the choice is the
    /// table's to accept: Start waits for its answer, a refusal puts the chooser back, and before the join has made
    /// the table the choice waits for it.
    /// </summary>
    public void OnWinPointsThresholdChange(int threshold)
    {
        LogManager.Log(StartMethod, "Setting win points threshold: " + threshold);
        if (_isOnline)
            return;
        _chosenScore = threshold;
        Buttons.StartButton.Button.Interactable = false;
        if (_tableJoined)
            SendChosenScore();
        else
            LogManager.Log(StartMethod, "No table yet: the score is sent once it is made");
    }

    /// <summary>Main thread: the join has made the table, so a score chosen meanwhile can reach it.</summary>
    private void OnTableMade()
    {
        _tableJoined = true;
        if (_chosenScore is not null)
            SendChosenScore();
    }

    private void OnTableScore(int score)
    {
        _winThreshold = score;
        CurrentGame.SetWinPointsThreshold(score);
        GameSceneData.ChooseScore.ChangeOption((GameScore)(_chosenScore ?? score));
    }

    private void SendChosenScore()
    {
        var score = _chosenScore!.Value;
        if (score == _winThreshold)
        {
            OnScoreAnswered(score);
            return;
        }

        SendMessageToAll(MessageType.WinPointsThreshold, new WinPointsThresholdMessage(score), _ =>
        {
            _winThreshold = score;
            CurrentGame.SetWinPointsThreshold(score);
            OnScoreAnswered(score);
        }, _ =>
        {
            LogManager.LogWarning(StartMethod, "The table refused the score " + score + "; it stays at " + _winThreshold);
            if (_chosenScore == score)
                GameSceneData.ChooseScore.ChangeOption((GameScore)_winThreshold);
            OnScoreAnswered(score);
        });
    }

    /// <summary>Only the answer to the latest choice frees Start: an earlier one may still be followed by it.</summary>
    private void OnScoreAnswered(int score)
    {
        if (_chosenScore != score)
            return;
        _chosenScore = null;
        if (Buttons.StartButton.SceneObject.ActiveSelf)
            Buttons.StartButton.Button.Interactable = true;
    }

    private List<Engine.Graphics.Label> SeatTimeTexts()
    {
        var texts = new Engine.Graphics.Label[4];
        foreach (var player in TablePlayers.Values)
            texts[player.PovSeat.Array] = player.Time;
        return [.. texts];
    }
}
