/*
 * Turns the table's reports into changes to the GameManager: who sits where, chat lines, game
 * messages and the end of a game. The callbacks mainly queue actions, and the handlers below them
 * do the work when the queue runs them. They share Manager.TablePlayers, keyed by user id, and
 * Manager.Me, which must be set before anyone else is seated because the other seats are counted
 * from the user's own. Seating another player takes two steps: the id waits in _awaitingDetails,
 * then PlayerSeated uses the fetched details, unless the seat was emptied in between.
 */
using System.Globalization;
using System.Reflection;
using Tovrin.Common;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Imaging;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Server.State;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// What the table reports, on whatever thread it likes: each callback is logged and handed to the controller's
/// main-thread queue (table messages to its message queue), where the seated players are kept in step.
/// </summary>
public class CurrentGameTableActionResponsesListener(GameManager manager) : ICurrentGameTableActionResponsesListener, ITableJoinFailureListener
{
    /// <summary>
    /// Log entries in this class carry this one method, whichever callback writes them, so the
    /// message text has to say which it was. The lookup by name needs OnGameMessageReceived to stay
    /// public and without overloads: GetMethod returns null for a non-public method and throws when
    /// the name is ambiguous.
    /// </summary>
    private static readonly CallingMethod ListenerMethod =
        CallingMethod.From(typeof(CurrentGameTableActionResponsesListener).GetMethod(nameof(OnGameMessageReceived))!);

    // Main thread only: the players whose seat the table reported and whose details have not arrived yet.
    private readonly HashSet<string> _awaitingDetails = [];

    public GameManager Manager { get; } = manager;

    public virtual void OnTableJoined(JoinTableResponse response)
    {
        LogManager.Log(ListenerMethod, "OnTableJoined: " + response);
        Manager.OnScoreFromServerReceived(response.score);
    }

    public virtual void OnChatMessageReceived(ChatMessage message)
    {
        LogManager.Log(ListenerMethod, Json.ToJson(message));
        Manager.AddToQueue(nameof(OnChatMessageReceived), m => ChatMessageReceived(m, message.userId ?? "", message.message ?? ""));
    }

    public virtual void OnGameMessageReceived(Message message)
    {
        LogManager.Log(ListenerMethod, nameof(OnGameMessageReceived) + message.value);
        Manager.AddToGameMessageQueue(message);
    }

    public virtual void OnMySeatFetched(byte seat)
    {
        LogManager.Log(ListenerMethod, "GameManager.OnMySeatFetched");
        // PlayerSeated and OnParticipantSeatChangedInternal read Me as non-null, so this action
        // has to run before theirs.
        Manager.AddToQueue(nameof(OnMySeatFetched), m =>
        {
            m.Me = CreateMyPlayer(m, seat);
            m.TablePlayers.Add(m.Me.Id, m.Me);
        });
    }

    public virtual void OnParticipantSeatAdded(string userId, byte seat)
    {
        LogManager.Log(ListenerMethod, "OnParticipantSeat: " + seat.ToString(CultureInfo.InvariantCulture));
        // The user's own seat comes in through OnMySeatFetched; going on here would seat the user
        // a second time, as an OtherGamePlayer.
        if (userId == GameManager.MyUserId)
        {
            LogManager.Log(ListenerMethod, "OnParticipantSeat: my seat");
            return;
        }

        // Queued ahead of the details, so a seat emptied before they arrive is known to be empty.
        Manager.AddToQueue("Seat taken by " + userId, _ => _awaitingDetails.Add(userId));
        Manager.TableActions.GetPlayerById(userId, seat, OnPlayerDetailsFetched);
    }

    public virtual void OnParticipantSeatRemoved(string userId, byte seat)
    {
        // SeatEmptied casts the player to OtherGamePlayer, which the user's own plain GamePlayer
        // is not.
        if (userId == GameManager.MyUserId)
            return;
        Manager.AddToQueue("OnParticipantSeatRemoved for ID " + userId, m => SeatEmptied(m, userId));
    }

    public virtual void OnSeatsChange(Dictionary<string, TablePlayerBody> seats) =>
        Manager.AddToQueue(nameof(OnSeatsChange), m => OnSeatsChangeInternal(m, seats));

    public virtual void OnOutgoingSeatChangeRequestClear() =>
        Manager.AddToQueue("onOutgoingSeatChangeRequestClear", OnOutgoingSeatChangeRequestClearInternal);

    public virtual void OnGameEndFromServer(GameEndInfo gameEndInfo) =>
        Manager.AddToQueue(nameof(OnGameEndFromServer), m => GameEndedFromServer(m, gameEndInfo));

    /// <summary>Any thread.</summary>
    public void OnTableJoinFailed(Exception? failure)
    {
        LogManager.LogError(ListenerMethod, "Joining the table failed: " + failure?.Message);
        Manager.AddToQueue(nameof(OnTableJoinFailed), m => m.OnJoinFailed());
    }

    public virtual void OnSeatChangeRequests(Dictionary<string, IncomingSeatRequest> requests) =>
        Manager.AddToQueue(nameof(OnSeatChangeRequests), m => OnSeatChangeRequestsFetched.OnFetch(m, requests));

    /// <summary>Any thread.</summary>
    public void OnPlayerDetailsFetched(ParticipantDetails details, byte globalSeat)
    {
        LogManager.Log(ListenerMethod, "Adding to queue for " + details.Id);
        Manager.AddToQueue("OnPlayerDetailsFetched:" + details.Id, m => PlayerSeated(m, details, globalSeat));
    }

    /// <summary>
    /// Builds a new player from the current user's details, both for the first seat and after each
    /// change of seat. The view seat is PovSeat.Me whatever the global seat is.
    /// </summary>
    public static GamePlayer CreateMyPlayer(GameManager manager, byte globalSeat)
    {
        var details = CurrentUserDetails.CurrentUserInstance.Get().ToParticipantDetails();
        return new GamePlayer(details, globalSeat, PovSeat.Me, details.Details.power, details.Details.level, manager.GameSceneData.MyTimeText);
    }

    /// <summary>
    /// The record of a normal end that the model saw for itself brings the server's ratings without a second game-over
    /// event, so the table shows them here.
    /// </summary>
    public static void GameEndedFromServer(GameManager manager, GameEndInfo gameEndInfo)
    {
        // The record is remembered before the call so that comparing references shows whether the
        // model took a new one. If A was shown and A is still there, nothing happens; if B has
        // replaced it, B is shown. When no record is there after the call, nothing is shown
        // either.
        var shown = manager.CurrentGame.GameEndedInfo;
        manager.CurrentGame.GameEndedFromServer(gameEndInfo);
        if (manager.CurrentGame.GameEndedInfo is { } taken && !ReferenceEquals(taken, shown))
            manager.ShowLaterGameEnd(taken);
    }

    public static void ChatMessageReceived(GameManager manager, string userId, string text)
    {
        if (userId == GameManager.MyUserId)
            return;
        // A newcomer hears the table's earlier lines too, some from players gone or not yet seated on this screen.
        if (!manager.TablePlayers.TryGetValue(userId, out var sender))
        {
            LogManager.Log(ListenerMethod, "A chat line from a player not seated here: " + userId);
            return;
        }

        manager.GameSceneData.ChatContainer.PutMessageInPanel(sender.User.Details.name ?? "", text);
        manager.UiManager.ShowChatNotificationAndBubbleIfChatPanelNotActive(text, sender.PovSeat);
    }

    public static void OnSeatsChangeInternal(GameManager manager, Dictionary<string, TablePlayerBody> seats)
    {
        LogManager.Log(ListenerMethod, "Entered with " + seats.ToStr());
        // Keeps only players seated on this screen whose seat number differs. If A and B swap
        // seats 0 and 1 and the report also names an unknown C, the result holds A and B; C is
        // left to the seating path.
        var changes = seats
            .Where(entry => manager.TablePlayers.TryGetValue(entry.Key, out var player) && player.GlobalSeat != entry.Value.seat)
            .ToDictionary(entry => entry.Key, entry => entry.Value);
        if (changes.Count == 0)
        {
            LogManager.Log(ListenerMethod, "Not any actual seat changes");
            return;
        }

        LogManager.Log(ListenerMethod, "Players that actually changed seats : " + changes.ToStr());
        OnParticipantSeatChangedInternal(manager, changes);
    }

    /// <summary>
    /// Rebuilds all players, not just those in the changes: when the user's own seat moves, the
    /// others are seen from a new side even if they stayed where they were.
    /// </summary>
    public static void OnParticipantSeatChangedInternal(GameManager manager, Dictionary<string, TablePlayerBody> changes)
    {
        var me = manager.Me!;
        // Me is replaced first because the loop below counts each view seat from me.GlobalSeat.
        if (changes.TryGetValue(me.Id, out var mine))
        {
            me = CreateMyPlayer(manager, mine.seat);
            manager.Me = me;
            manager.GameSceneData.WaitingForSeatChangeRequestPanel.Root.SetActive(false);
        }

        // Hiding every seat before the loop leaves a seat hidden when nobody is moved into it, as
        // happens at a table that is not full.
        foreach (var seat in manager.UiManager.OtherGamePlayerSceneData.Values)
            seat.Root.SetActive(false);
        var players = new List<GamePlayer> { me };
        foreach (var player in manager.TablePlayers.Values.Where(player => player.Id != me.Id))
        {
            // A player missing from the changes keeps the global seat held so far.
            var globalSeat = changes.TryGetValue(player.Id, out var change) ? change.seat : player.GlobalSeat;
            var povSeat = PovSeatOf(globalSeat, me.GlobalSeat);
            var seated = OtherGamePlayer.CreateAndLoad(player.User, globalSeat, povSeat, manager.UiManager.OtherGamePlayerSceneData[povSeat]);
            seated.Root.SetActive(true);
            players.Add(seated);
        }

        // The old entries are cleared only after the loop has read them, since adding to or
        // clearing a dictionary while it is being enumerated breaks the enumeration.
        manager.TablePlayers.Clear();
        foreach (var player in players)
            manager.TablePlayers.Add(player.Id, player);
        // Pictures are requested after the refill because ShowPicture accepts a loaded picture
        // only for the player object that TablePlayers then holds.
        foreach (var seated in players.OfType<OtherGamePlayer>())
            ShowPicture(manager, seated);
    }

    public static void OnOutgoingSeatChangeRequestClearInternal(GameManager manager) =>
        manager.GameSceneData.WaitingForSeatChangeRequestPanel.Root.SetActive(false);

    private void PlayerSeated(GameManager manager, ParticipantDetails details, byte globalSeat)
    {
        LogManager.Log(ListenerMethod, "OnPlayerDetailsFetched with Id " + details.Id);
        // Remove returns false when SeatEmptied has already dropped the id, and also when details
        // arrive a second time, so a player is not added twice. For taken, emptied, details, the
        // third step ends here.
        if (!_awaitingDetails.Remove(details.Id))
        {
            LogManager.Log(ListenerMethod, "The seat was emptied before its player's details arrived: " + details.Id);
            return;
        }

        var povSeat = PovSeatOf(globalSeat, manager.Me!.GlobalSeat);
        LogManager.Log(ListenerMethod, "povSeat : " + povSeat);
        var player = OtherGamePlayer.CreateAndLoad(details, globalSeat, povSeat, manager.UiManager.OtherGamePlayerSceneData[povSeat]);
        player.Root.SetActive(true);
        player.ResetWhiteFadingAnimation();
        manager.TablePlayers.Add(player.Id, player);
        ShowPicture(manager, player);
        // The count includes the user, so 4 means three others are seated.
        if (manager.TablePlayers.Count == 4)
            manager.OnAllPlayersIn();
        else
            LogManager.Log(ListenerMethod, "playersObject count " + manager.TablePlayers.Count.ToString(CultureInfo.InvariantCulture));
    }

    private void SeatEmptied(GameManager manager, string userId)
    {
        if (!manager.TablePlayers.TryGetValue(userId, out var seated))
        {
            LogManager.Log(ListenerMethod, "A seat emptied before this screen seated its player: " + userId);
            // The details may still be on their way; dropping the id makes PlayerSeated ignore
            // them.
            _awaitingDetails.Remove(userId);
            return;
        }

        var player = (OtherGamePlayer)seated;
        player.AnimateWhiteFading(false);
        player.Root.SetActive(false);
        // The seat's label and picture are reset here because the scene objects outlast the player
        // and serve whoever sits down next.
        player.NameText.Content = "";
        player.ProfilePic.Sprite = manager.Host.Resources.LoadSprite(PersonGreySprite);
        // Once the entry is gone, a picture still loading for this player fails the check in
        // ShowPicture.
        manager.TablePlayers.Remove(userId);
        manager.CancelPlayersActivenessCheck();
        // The table is now short of the four players that OnAllPlayersIn waits for, so the start
        // button goes too.
        if (manager.Buttons.StartButton.SceneObject.ActiveSelf)
            manager.Buttons.StartButton.SceneObject.SetActive(false);
    }

    private const string PersonGreySprite = "person_grey";

    /// <summary>
    /// A seat never keeps the face of whoever sat there before: it shows the default until the player's own picture
    /// has loaded, and for good when there is none or it does not load. A picture that arrives once the player has
    /// moved on is not put on the seat.
    /// </summary>
    private static void ShowPicture(GameManager manager, OtherGamePlayer player)
    {
        player.ProfilePic.Sprite = manager.Host.Resources.LoadSprite(PersonGreySprite);
        if (!string.IsNullOrEmpty(player.User.Details.pic))
            manager.StartRoutine(ImageUtils.LoadImage(player.User.Details.pic, sprite =>
            {
                // The test runs when the load ends, not when it starts. After a seat change the id
                // leads to a newer player object, which loads its own picture; after a departure
                // the lookup gives null.
                if (manager.TablePlayers.GetValueOrDefault(player.Id) == player)
                    player.ProfilePic.Sprite = sprite;
            }, () => { }));
    }

    /// <summary>
    /// The result depends on both seats, so it has to be worked out again whenever either changes.
    /// It is also the key to the scene data of the other players.
    /// </summary>
    private static PovSeat PovSeatOf(byte globalSeat, byte myGlobalSeat) =>
        PovSeat.FromLocal(SeatUtils.GlobalSeatToLocalSeat(globalSeat, myGlobalSeat));
}
