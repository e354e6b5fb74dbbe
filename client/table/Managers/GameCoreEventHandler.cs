/*
 * Turns events of the card game model into changes on the table scene, made through the
 * GameManager it is given. OnCardsPlayed updates buttons, texts and sounds, OnCurrentPlayerUpdated
 * marks the seat to act and starts its clock, and OnPlayerGotPoints shows the points won.
 * State.HandDirectlyAfterThrow links two of them: OnCardsPlayed sets it, and OnPlayerGotPoints
 * delays its reaction because of it and then clears it. Round end and game end share one clean-up,
 * ShowTeamPointsAndClear. Statistics leave through Publisher, for the user's bombs, successful
 * calls and normally ended games.
 */
using System.Reflection;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Events.Game;
using Tovrin.Delvora.Publishers;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Naming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// The table scene's one listener of the game model: every event becomes buttons, markers, texts, clocks, card
/// moves, sounds and the user's statistics. Events arrive on the main thread, inside the call that changed the model.
/// </summary>
/// <param name="publisher">Where the user's statistics go; the signed-in user's publisher unless one is given.</param>
public class GameCoreEventHandler(GameManager gameManager, IGameEventPublisher? publisher = null) : IGameEventListener<GamePlayer>
{
    /// <summary>
    /// One log tag serves all handlers, so the message text has to name the event. The lookup by
    /// name needs OnCardsPlayed to stay public and without overloads.
    /// </summary>
    private static readonly CallingMethod EventMethod =
        CallingMethod.From(typeof(GameCoreEventHandler).GetMethod(nameof(OnCardsPlayed))!);

    public GameManager GameManager { get; } = gameManager;

    private GameManager M => GameManager;

    private IGameEventPublisher Publisher => publisher ?? GameManager.GameEventPublisher;

    /// <summary>
    /// Read through the manager at each use, so the next event works on whatever game is current by
    /// then.
    /// </summary>
    private TichuGame Game => M.CurrentGame;

    private GamePlayer Me => Game.Me;

    /// <summary>
    /// Both clocks stop before anything is shown. Statistics are published for a normal end alone,
    /// so another cause still gets the end screen but counts nowhere.
    /// </summary>
    public virtual void OnGameOver(GameEndedInfo gameEndInfo)
    {
        LogManager.Log(EventMethod, "GameManager: OnGameOver Event");
        M.TimeManagerOfCurrentPlay.Stop();
        M.MultiTimeManager.Stop();
        foreach (var player in M.TablePlayers.Values.OfType<OtherGamePlayer>())
            player.AnimateWhiteFading(false);
        M.ShowSeatRatings();
        ShowTeamPointsAndClear();
        if (gameEndInfo.Cause == GameEndedInfo.EndCause.Normal)
            PublishEvents();
        M.StartRoutine(M.ShowEndGameScreen(gameEndInfo));
    }

    /// <summary>
    /// Unlike the end of a game, this leaves MultiTimeManager and the seat markers alone, and
    /// prepares the next round instead of the end screen.
    /// </summary>
    public virtual void OnRoundOver()
    {
        LogManager.Log(EventMethod, "GameManager: OnRoundOver Event");
        M.TimeManagerOfCurrentPlay.Stop();
        ShowTeamPointsAndClear();
        M.StartRoutine(M.StartNewRound());
        M.ListenToCurrentGameNextRoundDistribution8();
    }

    public virtual void OnPlayerCardNumberChanged(GamePlayer player)
    {
        if (player is OtherGamePlayer other)
            other.CardsCount.Content = player.NumOfCards.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The user's chance to call ends when their own card count changes or when any player runs
        // out of cards. A call already made is left as it is.
        if (!Me.TichuSaid && (player == Me || player.NumOfCards == 0))
            M.SetTichuUnavailable();
    }

    public virtual void OnCurrentPlayerUpdated(GamePlayer? previousCurrentPlayer, GamePlayer currentPlayer, GamePlayer? startedPlayer, IPlayInfo currentPlayInfo)
    {
        LogManager.Log(EventMethod, "\tOld player: " + previousCurrentPlayer?.Id);
        LogManager.Log(EventMethod, "\tCurrent player: " + currentPlayer.Id);
        // The pattern skips both null and the user, who has no seat marker to fade.
        if (previousCurrentPlayer is OtherGamePlayer previous)
            previous.AnimateWhiteFading(false);
        if (currentPlayer == Me)
        {
            LogManager.Log(EventMethod, "It is my player. Note is my turn");
            M.NoteIsMyTurn();
            // A lead cannot be passed, whatever the play before it showed.
            var leads = Game.CurrentRound!.CurrentPlayInfo is var onTable && (onTable.IsEmpty || onTable.IsDogs);
            if (leads)
            {
                // Clearing the stored press matters as much as disabling the button: a pass
                // pressed in advance would otherwise still be pending when the user has to lead.
                M.SetPassInactive();
                M.PasoPressedSet(false);
            }

            // The user's own valid dragon play has come back round to them, so the arrows for left
            // and right are offered. The play button is not enabled in this branch and the bomb
            // button is blocked.
            if (currentPlayInfo.IsValidDragonPlay && startedPlayer == Me)
            {
                M.GameSceneData.DragonButtons.SetActive(true);
                M.Buttons.LeftDragonArrow.Button.Interactable = true;
                M.Buttons.RightDragonArrow.Button.Interactable = true;
                M.Buttons.BombButton.Button.Interactable = false;
            }
            else
            {
                LogManager.Log(EventMethod, "Activate play button");
                M.Buttons.PlayButton.SetActiveAndInteractable(true);
            }

            // A pass pressed ahead of the turn is carried out now, after the buttons have been set
            // for the turn.
            if (M.State.PassIsPressed && !leads)
            {
                LogManager.Log(EventMethod, "Auto passing");
                M.PassAction.Act();
            }
        }
        else
        {
            M.Descriptions.Note.SetActive(false);
            // Any player other than Me has to be an OtherGamePlayer; the cast throws otherwise.
            var current = (OtherGamePlayer)currentPlayer;
            current.AnimateWhiteFading(true);
            if (current.WillThrowBomb)
                current.SetBombActive(true);
        }

        M.TimeManagerOfCurrentPlay.Start(currentPlayer.Time);
    }

    public virtual void OnPlayerGotPoints(GamePlayer player, int points)
    {
        LogManager.Log(EventMethod, "GameManager: OnPlayerGotpoints Event");
        LogManager.Log(EventMethod, "\tPoints: " + points);
        // Kept as a local function so that the same steps can run at once or after the delay
        // below.
        void Reaction()
        {
            M.EarnedCardsAnimation(player);
            M.PointsEarnedUiManager.Animate(points, player.PovSeat);
            M.Descriptions.FromWho.SetActive(false);
            M.Descriptions.WhatHappenedFromWho.SetActive(false);
        }

        if (M.State.HandDirectlyAfterThrow)
        {
            // The three buttons stay blocked until the delayed reaction has run, so the user
            // cannot act while the last cards are still on show. The flag is cleared right after
            // scheduling, not inside the delayed call, so it affects this one event.
            InteractPlayPassBomb(false);
            M.UiManager.StartRoutine(() =>
            {
                Reaction();
                InteractPlayPassBomb(true);
            }, 1f);
            M.State.HandDirectlyAfterThrow = false;
        }
        else
        {
            Reaction();
        }
    }

    public virtual void OnPlayerTimeLimit(GamePlayer player) => LogManager.Log(EventMethod, "GameManager: OnPlayerTimeLimit Event");

    public virtual void OnCardsPlayed(List<ICard> cards, IPlayInfo playInfo, GamePlayer whoPlayed, GamePlayer nextPlayer, IPlayInfo previousPlayInfo)
    {
        LogManager.Log(EventMethod, "GameManager: On Cards Played Event cards: " + cards.ToStr());
        LogManager.Log(EventMethod, "GameManager: On Cards Played Event player local seat: " + whoPlayed.PovSeat.Local);
        LogManager.Log(EventMethod, "GameManager: On Cards Played Event playInfo: " + playInfo);
        var myCards = M.MyCards;
        var hasBomb = BombAnalyzer.HasBomb(myCards);
        var bombButton = M.Buttons.BombButton;
        if (whoPlayed == Me)
        {
            // The button goes once the hand holds no bomb, for example after the user has played
            // their last one.
            if (bombButton.SceneObject.ActiveSelf && !hasBomb)
                bombButton.SceneObject.SetActive(false);
            if (playInfo.IsBomb)
                Publisher.IncrementEvent(GameEventType.Bomb);
        }
        else
        {
            var seat = (OtherGamePlayer)whoPlayed;
            // Cards of the other seats start from that seat's position. The user's own plays are
            // not sent through here.
            M.ApplyCardsOnTable([.. cards.Select(card => card.Id)], seat.Root.Placement.WorldPosition, playInfo.IsBomb);
            if (playInfo.IsBomb)
                seat.SetBombActive(false);
        }

        // First rule: a visible bomb button works only if the hand has a bomb that beats this
        // play.
        if (bombButton.SceneObject.ActiveSelf)
            bombButton.Button.Interactable = BombAnalyzer.HaveCardsGreaterBomb(myCards, playInfo);
        // Second rule, which overwrites the first and so must follow it: with a wish open and the
        // user next, the bomb has to contain the wished number. For a wish of 8, a bomb without an
        // 8 leaves the button disabled.
        if (nextPlayer == Me && playInfo.MustNumber != 0 && hasBomb)
            bombButton.Button.Interactable = BombAnalyzer.HasBombThatContainTheNumber(myCards, playInfo.MustNumber);
        M.GameSceneData.MahjongList.SetActive(false);
        UpdateTexts(playInfo, whoPlayed);
        if (playInfo.IsDogs)
            M.HandOverTheDogs(whoPlayed);
        // Dogs that give the user the turn mean a lead, which cannot be passed. Otherwise another
        // player's cards open the pass button, provided the user still holds cards.
        if (nextPlayer == Me && playInfo.IsDogs)
            M.SetPassInactive();
        else if (whoPlayed != Me && Me.NumOfCards > 0)
            M.Buttons.PassButton.SetActiveAndInteractable(true);
        // The same player being next means the points may follow straight after the throw, so
        // OnPlayerGotPoints is told to wait. A valid dragon play sets the flag only if the left or
        // right player is out of cards.
        if (whoPlayed == nextPlayer && (!playInfo.IsValidDragonPlay || Game.Left.NumOfCards == 0 || Game.Right.NumOfCards == 0))
            M.State.HandDirectlyAfterThrow = true;
        PlaySoundsForCardsThatPlayed(playInfo);
    }

    public virtual void OnPlayerPassed(GamePlayer player)
    {
        LogManager.Log(EventMethod, nameof(OnPlayerPassed));
        M.SoundManager.PlayPass();
    }

    /// <summary>
    /// Opens the turn cycle: there is no previous player to unmark and no pass to consider, just
    /// the marker or play button and the clock.
    /// </summary>
    public virtual void OnFirstCurrentPlayer(GamePlayer player)
    {
        LogManager.Log(EventMethod, player.Id);
        if (player == Me)
        {
            M.NoteIsMyTurn();
            M.Buttons.PlayButton.SetActiveAndInteractable(true);
        }
        else
        {
            ((OtherGamePlayer)player).AnimateWhiteFading(true);
        }

        M.TimeManagerOfCurrentPlay.Start(player.Time);
    }

    public virtual void OnThreeCardsCollectedByAll()
    {
        LogManager.Log(EventMethod, nameof(OnThreeCardsCollectedByAll));
        M.MultiTimeManager.Stop();
        foreach (var player in Game.OtherPlayers)
        {
            player.Time.SceneObject.SetActive(false);
            player.AnimateWhiteFading(false);
        }

        var bombButton = M.Buttons.BombButton;
        // A hidden bomb button is also made non-interactable; a visible one becomes usable after
        // the exchange.
        bombButton.Button.Interactable = bombButton.SceneObject.ActiveSelf;
        if (Game.HaveMahjong)
            Game.SetWhoHasMahjong(Me);
    }

    /// <summary>
    /// Starts the given cards' flights out; the end of each flight then brings the received cards
    /// in.
    /// </summary>
    public virtual void OnThreeCardsReceived() => M.Give3CardsAnimation();

    public virtual void OnDragonSend(GamePlayer fromWho, GamePlayer toWho) =>
        M.Descriptions.WhatHappenedFromWho.SetActivePlayerXSentDragonToPlayerY(NameOf(fromWho), NameOf(toWho));

    public virtual void OnTichuSaid(GamePlayer player)
    {
        if (player is OtherGamePlayer other)
            other.SetTichuActive(true);
        M.SoundManager.PlayTichuOrGrand();
    }

    public virtual void OnGrandTichuSaid(GamePlayer player)
    {
        if (player is OtherGamePlayer other)
            other.SetGrandActive(true);
        M.SoundManager.PlayTichuOrGrand();
    }

    public virtual void OnTichuResult(GamePlayer player, bool achieved) => CallResult(player, achieved, GameEventType.Tichu);

    public virtual void OnGrandTichuResult(GamePlayer player, bool achieved) => CallResult(player, achieved, GameEventType.GrandTichu);

    /// <summary>The user's side of a game that ended normally; the opponents' points are the left player's team's.</summary>
    public void PublishEvents()
    {
        var publisher = Publisher;
        var target = M.WinScore;
        var mine = Me.Team!.GamePoints.Value;
        var theirs = Game.Left.Team!.GamePoints.Value;
        if (mine > theirs)
        {
            if (ByTarget(target, GameEventType.Win1, GameEventType.Win500, GameEventType.Win1000) is { } win)
                publisher.IncrementEvent(win);
            var row = M.CurrentRound!.PlayersRowThatCameOut;
            // The count check guards the two index reads. The bonus needs both team members to be
            // the first two out, and a Tichu call is tested before a Grand Tichu call, so one
            // event is sent at most.
            if (row.Count >= 2 && Me.Team.Players.All(player => player == row[0] || player == row[1]))
                publisher.IncrementEvent(Me.TichuSaid ? GameEventType.TichuOneTwo : Me.GrandTichuSaid ? GameEventType.GrandTichuOneTwo : GameEventType.OneTwo);
        }
        else if (ByTarget(target, mine < theirs ? GameEventType.Defeat1 : GameEventType.Tie1, mine < theirs ? GameEventType.Defeat500 : GameEventType.Tie500, mine < theirs ? GameEventType.Defeat1000 : GameEventType.Tie1000) is { } other)
        {
            // Equal totals count as a tie and lower ones as a defeat: with target 500, 480 against
            // 520 sends Defeat500, while 510 against 510 sends Tie500.
            publisher.IncrementEvent(other);
        }
    }

    public void InteractPlayPassBomb(bool interactable)
    {
        M.Buttons.PlayButton.Button.Interactable = interactable;
        M.Buttons.PassButton.Button.Interactable = interactable;
        M.Buttons.BombButton.Button.Interactable = interactable;
    }

    public void UpdateTexts(IPlayInfo playInfo, GamePlayer player)
    {
        var descriptions = M.Descriptions;
        // An open wish keeps its text across later plays; it is hidden once a play reports no
        // number.
        if (playInfo.MustNumber == 0)
            descriptions.AskedWhat.SetActive(false);
        descriptions.WhatHappenedFromWho.SetActive(false);
        descriptions.FromWho.SetActiveFromWho(NameOf(player));
        // A single Phoenix ranks half a step above the card it covers, so taking off 0.5 gives
        // that card: Max 10.5 becomes 10.
        if (playInfo.Type == PlayType.Single && playInfo.PhoenixInside && !playInfo.IsDogs && !Game.IsRoundOver)
            descriptions.WhatHappenedFromWho.SetActivePhoenixOver(Names.SymbolFromValue((byte)(int)(playInfo.Max - 0.5f)));
        else if (playInfo.MahjongInside && playInfo.MustNumber != 0)
            descriptions.AskedWhat.SetActiveText(NameOf(player), Names.SymbolFromValue(playInfo.MustNumber));
    }

    /// <summary>
    /// At most one special sound plays, the first match winning, and the table sound follows for
    /// every play.
    /// </summary>
    public void PlaySoundsForCardsThatPlayed(IPlayInfo playInfo)
    {
        var sounds = M.SoundManager;
        if (playInfo.IsDogs)
            sounds.PlayDogs();
        else if (playInfo.PhoenixInside)
            sounds.PlayPhoenix();
        else if (playInfo.IsValidDragonPlay)
            sounds.PlayDragon();
        sounds.PlayCardsOnTableSound();
    }

    private static string NameOf(GamePlayer player) => player.User.Details.name ?? "";

    /// <summary>
    /// A target other than these three yields null, and the caller then sends no win, tie or defeat
    /// event.
    /// </summary>
    private static GameEventType? ByTarget(int target, GameEventType at1, GameEventType at500, GameEventType at1000) => target switch
    {
        1 => at1,
        500 => at500,
        1000 => at1000,
        _ => null,
    };

    /// <summary>
    /// Missing totals are shown as 0.
    /// </summary>
    private void ShowTeamPointsAndClear()
    {
        M.GameSceneData.MyTeamPoints.SetPoints(Game.MyGamePoints?.Value ?? 0);
        M.GameSceneData.OtherTeamPoints.SetPoints(Game.OtherTeamGamePoints?.Value ?? 0);
        M.Buttons.PassButton.SceneObject.SetActive(false);
        M.Buttons.PlayButton.SceneObject.SetActive(false);
        M.Buttons.AdviseButton.SceneObject.SetActive(false);
        M.Descriptions.ClearAll();
    }

    private void CallResult(GamePlayer player, bool achieved, GameEventType call)
    {
        // A failed call has no sound and no statistic. A successful one is heard for any player
        // but counted for the user alone.
        if (!achieved)
            return;
        M.SoundManager.PlayAchievement();
        if (player != Me)
            return;
        var publisher = Publisher;
        publisher.IncrementEvent(call);
        // Added on top of the call's own event when an opponent had said Tichu in this round,
        // whether or not that call succeeded.
        if (M.CurrentRound!.GetOppositeTeam(player).Players.Any(opponent => opponent.TichuSaid))
            publisher.IncrementEvent(GameEventType.Warrior);
    }
}
