/*
 * Drives the table's GameManager over a FakeTableActions and checks what it sends, what it shows
 * and what its model holds. Tests act by clicking through the hit test, by raising the listener's
 * callbacks as the table would, and by setting Answers before a click, because the fake replies
 * inside the send. Effects are applied on later frames, so an act is usually followed by Step or
 * StepUntil before the assertions. The late-round tests share LateInTheRound, which sets up hand
 * counts, and then play cards straight into the model.
 */
using System.Globalization;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Testing;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Tests.Table.Managers;

/// <summary>The table's controller over a fake table: what it sends, when the answers run, and the buttons after each act.</summary>
[Collection(GlobalLogCollection.Name)]
public class GameManagerTests
{
    /// <summary>
    /// Only joined, with nobody seated yet: each test calls SeatEveryone or StartAndDeal for the
    /// state it needs.
    /// </summary>
    private readonly ControllerTable _table = new();

    private GameManager M => _table.M;

    [Fact]
    public void The_fourth_player_offers_start_and_the_seats_show_who_sits_where()
    {
        _table.SeatEveryone();

        Assert.Equal(4, M.TablePlayers.Count);
        Assert.True(M.Buttons.StartButton.SceneObject.ActiveInHierarchy && M.Buttons.StartButton.Button.Interactable);
        // OfType leaves out the user, who is not an OtherGamePlayer, so the three opponents and
        // partner remain, keyed by their seat as seen from the user.
        var seats = M.TablePlayers.Values.OfType<OtherGamePlayer>().ToDictionary(player => player.PovSeat.Local.ToString(), player => player.NameText.Content);
        Assert.Equal(new Dictionary<string, string> { ["Right"] = "Right Opponent", ["Op"] = "Team Player", ["Left"] = "Left Opponent" }, seats);
        Assert.Equal(1, M.WinScore);
    }

    [Fact]
    public void Start_is_not_offered_again_while_a_game_is_on()
    {
        _table.StartAndDeal();
        var right = FakeTableActions.Others[0];
        // The frame between leaving and returning lets the removal take effect. The return then
        // makes the table full again, which would offer Start if no game were on.
        _table.Table.Listener!.OnParticipantSeatRemoved(right.Id, 2);
        _table.App.Step();
        _table.Table.Listener!.OnParticipantSeatAdded(right.Id, 2);
        _table.App.Step();

        Assert.Equal(4, M.TablePlayers.Count);
        Assert.False(M.Buttons.StartButton.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_player_who_leaves_before_the_screen_has_seated_him_leaves_no_error_and_no_seat()
    {
        var listener = _table.Table.Listener!;
        listener.OnMySeatFetched(1);
        var right = FakeTableActions.Others[0];
        // GetPlayerById now stores its callback instead of running it. The player is therefore
        // added and removed while his details are outstanding, and ReleaseDetails delivers them
        // only after he has gone.
        _table.Table.HoldDetails = true;
        using var log = new LogCapture();

        listener.OnParticipantSeatAdded(right.Id, 2);
        listener.OnParticipantSeatRemoved(right.Id, 2);
        _table.App.Step();
        _table.Table.ReleaseDetails();
        _table.App.Step();

        Assert.DoesNotContain(log.Lines, line => line.StartsWith("E ", StringComparison.Ordinal));
        Assert.False(M.TablePlayers.ContainsKey(right.Id));
        // Only the user has a seat in this test, so a visible seat root would belong to the player
        // who left.
        Assert.All(M.UiManager.OtherGamePlayerSceneData.Values, seat => Assert.False(seat.Root.ActiveSelf));
    }

    [Fact]
    public void A_start_whose_read_of_the_game_fails_is_logged_offers_start_again_and_says_so()
    {
        _table.SeatEveryone();
        // Makes ListenToCurrentGameUpdates throw an IOException, whose text is looked for in the
        // log below.
        _table.Table.ListeningFails = true;
        using var log = new LogCapture();

        _table.Click("StartButton");
        _table.StepUntil(() => M.Buttons.StartButton.Button.Interactable, "Start offered again");

        Assert.Contains(log.Lines, line => line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("could not be read", StringComparison.Ordinal));
        // The read has to come before the send: if it fails, the other players must not be told
        // that a game started.
        Assert.DoesNotContain(MessageType.StartPressed, _table.Table.SentTypes);
        Assert.True(M.GameSceneData.ChooseScore.Dropdown.Interactable, "the score may be chosen again");
        var toast = _table.App.Host.Scenes.Find(ToastManager.ToastName);
        Assert.Equal(LanguageConfig.GetConfiguredLanguage().AnErrorOccurredPleaseTryAgainLater, HeadlessApp.TextOf(toast!.FindChild(ToastManager.MessageName)!));
    }

    [Fact]
    public void A_send_answered_inside_the_call_runs_its_success_on_the_next_frame_not_before()
    {
        _table.SeatEveryone();
        var runs = 0;

        // The fake calls onSuccess before this call returns, so a count of 0 right after it shows
        // that the manager holds the callback back for a frame.
        M.SendMessageToAll(MessageType.TichuPressed, _ => runs++);

        Assert.Equal(0, runs);
        _table.App.Step();
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData("ContinueButton", MessageType.ContinuePressed, true)]
    [InlineData("GrandButton", MessageType.GrandPressed, false)]
    public void After_continue_or_grand_the_last_six_join_the_hand_and_give_is_offered(string button, MessageType sent, bool tichuOffered)
    {
        _table.StartAndDeal();
        // Must be set before the click, since the answer is fetched during the send. The six cards
        // it carries bring the hand from 8 to 14.
        _table.Table.Answers[sent] = () => new ServerResponse(new Message(MessageType.DistributionLast6, "server", ControllerTable.Distribution(ControllerTable.Last6)));
        Assert.Equal(8, _table.HandCount);

        _table.Click(button);
        _table.App.Step();

        Assert.Contains(sent, _table.Table.SentTypes);
        Assert.Equal(14, _table.HandCount);
        Assert.True(M.Buttons.GiveButton.SceneObject.ActiveInHierarchy && M.Buttons.GiveButton.Button.Interactable, "Give must be usable, or the exchange cannot be finished");
        // A player who called Grand is not offered the smaller call as well; one who only
        // continued still is.
        Assert.Equal(tichuOffered, M.Buttons.TichuButton.SceneObject.ActiveInHierarchy);
        Assert.False(M.Buttons.ContinueButton.SceneObject.ActiveInHierarchy);
        Assert.True(M.GameSceneData.GiveTable.ActiveInHierarchy);
        Assert.Equal(sent == MessageType.GrandPressed, M.CurrentGame.Me.GrandTichuSaid);
    }

    [Fact]
    public void A_continue_answer_without_the_last_six_cards_is_logged_and_leaves_the_hand_usable()
    {
        _table.StartAndDeal();
        using var log = new LogCapture();

        // No answer is set for ContinuePressed, so the fake succeeds with a ServerResponse that
        // carries no message. That must end in a logged error, with the eight cards still in hand.
        _table.Click("ContinueButton");
        _table.App.Step();

        Assert.Contains(log.Lines, line => line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("without the last six cards", StringComparison.Ordinal));
        Assert.Equal(8, _table.HandCount);
    }

    [Fact]
    public void A_refused_call_switches_its_buttons_back_on_and_changes_nothing_else()
    {
        _table.StartAndDeal();
        // A null answer makes the fake call onError, so the manager has to undo the blocking of
        // the buttons without recording the call.
        _table.Table.Answers[MessageType.GrandPressed] = () => null;

        _table.Click("GrandButton");
        _table.App.Step();

        Assert.True(M.Buttons.GrandButton.Button.Interactable && M.Buttons.ContinueButton.Button.Interactable);
        Assert.False(M.CurrentGame.Me.GrandTichuSaid);
        Assert.Equal(8, _table.HandCount);
    }

    [Fact]
    public void A_score_chosen_while_the_join_is_under_way_holds_start_until_the_table_has_it()
    {
        // The join hands over its listener and then blocks, so the table can be seated while the
        // join has not returned. M and slow.M read the same static GameManager.Instance.
        var slow = new ControllerTable(holdJoin: true);
        slow.SeatEveryone();
        Assert.True(slow.M.Buttons.StartButton.Button.Interactable);

        slow.ChooseScore(1000);
        // This click must have no effect: the score 1000 is still waiting for the join, so neither
        // the score nor the start may be sent and the model stays at 1.
        slow.Click("StartButton");
        slow.App.Step();
        Assert.Empty(slow.Table.SentTypes);
        Assert.Equal(1, slow.M.WinScore);

        // Lets JoinTable return, after which the waiting score goes out. Without this the fake's
        // wait would end only after ten seconds.
        slow.Table.JoinMayFinish.Set();
        slow.StepUntil(() => slow.M.Buttons.StartButton.Button.Interactable, "the score's answer");
        slow.Click("StartButton");
        slow.StepUntil(() => slow.Table.SentTypes.Contains(MessageType.StartPressed), "the start");

        Assert.Equal(GameScore.S1, slow.Table.JoinedScore);
        // The order matters: the table must know the threshold before the game starts. The join
        // itself still carried the old score, S1.
        Assert.Equal([MessageType.WinPointsThreshold, MessageType.StartPressed], slow.Table.SentTypes);
        Assert.Equal((1000, 1000), (slow.M.WinScore, slow.M.CurrentGame.WinPointsThreshold));
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 1)]
    public void Offline_a_score_chosen_at_the_table_is_sent_and_both_model_and_chooser_follow_the_tables_answer(bool accepted, int expected)
    {
        _table.SeatEveryone();
        // Refuses the new score. Model and chooser must then both show 1 again, although 500 was
        // picked in the list.
        if (!accepted)
            _table.Table.Answers[MessageType.WinPointsThreshold] = () => null;

        _table.ChooseScore(500);
        _table.App.Step();

        // The message is the same in both cases; only the answer decides what the model keeps. A
        // body of another type would read as 0 and fail.
        Assert.Equal((MessageType.WinPointsThreshold, 500), _table.Table.Sent.Select(sent => (sent.Type, (sent.Body as WinPointsThresholdMessage)?.value ?? 0)).Last());
        Assert.Equal((expected, expected), (M.WinScore, M.CurrentGame.WinPointsThreshold));
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), M.GameSceneData.ChooseScore.Dropdown.CaptionText!.Content);
        Assert.True(M.Buttons.StartButton.Button.Interactable, "Start comes back once the table has answered");
    }

    [Fact]
    public void A_message_that_no_handler_takes_is_logged_and_the_next_is_still_handled()
    {
        _table.StartAndDeal();
        using var log = new LogCapture();
        var listener = _table.Table.Listener!;

        // Nothing handles this message at this point. The valid call queued right behind it shows
        // that the failure does not stop the messages that follow.
        listener.OnGameMessageReceived(new Message(MessageType.GiveTakeLate, "rightUserId"));
        listener.OnGameMessageReceived(new Message(MessageType.TichuPressed, "rightUserId"));
        _table.App.Step(3);

        Assert.Contains(log.Lines, line => line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("GiveTakeLate", StringComparison.Ordinal));
        Assert.True(M.CurrentGame.Right.TichuSaid);
    }

    [Fact]
    public void Quit_between_games_leaves_at_once_and_closes_the_app_without_a_main_menu()
    {
        _table.SeatEveryone();

        _table.Click("TopPanel/BottomRow/QuitButton");

        Assert.Equal(1, _table.Table.Exits);
        Assert.True(_table.App.Host.QuitRequested);
    }

    [Fact]
    public void Quit_during_a_game_asks_first_and_leaving_then_costs_ten_power()
    {
        _table.StartAndDeal();

        _table.Click("TopPanel/BottomRow/QuitButton");
        Assert.True(M.GameSceneData.ConfirmExitPanel.ConfirmExitPanel.ActiveInHierarchy);
        // Opening the question must not leave the table yet; only the Exit button in the panel
        // does.
        Assert.Equal(0, _table.Table.Exits);
        _table.Click("ConfirmExit/Buttons/Exit");

        // ControllerTable gives the user 1000, so the penalty of ten leaves 990.
        Assert.Equal(990, CurrentUserDetails.CurrentUserInstance.Get().Power);
        Assert.Equal(1, _table.Table.Exits);
        Assert.True(_table.App.Host.QuitRequested);
    }

    [Fact]
    public void The_sound_button_mutes_and_unmutes_with_its_picture()
    {
        var image = _table.Find("SoundButton").GetComponent<Image>()!;
        // Mute is static and outlives the test, so it starts from a known value and is put back in
        // the finally block even if an assertion fails.
        SoundManager.Mute = false;
        try
        {
            _table.Click("SoundButton");
            Assert.True(SoundManager.Mute);
            Assert.Same(_table.App.Host.Resources.LoadSprite("sound off"), image.Sprite);

            _table.Click("SoundButton");
            Assert.False(SoundManager.Mute);
            Assert.Same(_table.App.Host.Resources.LoadSprite("sound on"), image.Sprite);
        }
        finally
        {
            SoundManager.Mute = false;
        }
    }

    [Fact]
    public void The_users_chat_line_shows_at_once_and_is_sent_and_an_empty_one_is_not()
    {
        _table.SeatEveryone();
        _table.Click("ChatButton");
        var send = "ChatPanel/WriteSend/SendButton";

        // The input is still empty here, so nothing may reach the table. The single line in the
        // panel at the end shows that this click added none there either.
        _table.Click(send);
        Assert.Empty(_table.Table.Chat);
        _table.App.Type(_table.Find("ChatPanel/WriteSend/InputField"), "good luck");
        _table.Click(send);

        Assert.Equal(["good luck"], _table.Table.Chat.Select(line => line.message));
        Assert.Equal("", M.GameSceneData.ChatContainer.InputText);
        Assert.Single(M.GameSceneData.ChatContainer.ChatPanelContent.Children);
    }
    [Fact]
    public void A_pass_that_gives_the_trick_to_a_player_who_went_out_and_the_lead_back_to_the_user_offers_play()
    {
        // Late in a round: the left player leads his last pair, and the right player and the partner hold one card each.
        var game = LateInTheRound(left: 2, right: 1, op: 1);
        var left = game.GetPlayerById("leftUserId");
        // Gives the left player the lead, so that the pair played next is his to play. It is his
        // last two cards, and the turn then comes to the user.
        game.SetWhoHasMahjong(left);
        game.CardsPlayed([new Card(8, CardColor.Blue, null), new Card(8, CardColor.Green, null)], left.Id);
        _table.App.Step();
        Assert.True(M.Buttons.PassButton.SceneObject.ActiveInHierarchy && M.Buttons.PassButton.Button.Interactable, "the user may pass the pair");

        _table.Click("PassButton");
        _table.App.Step(2);

        // Neither one-card hand can answer the pair, so the trick goes to the left player and the lead to the user.
        AssertTheUserLeads(game);
    }

    [Fact]
    public void An_opponents_last_play_that_nobody_can_answer_gives_the_user_the_lead_without_pass()
    {
        // With one card the user cannot answer a pair either, so no pass is needed: the lead must
        // reach him directly after the play.
        var game = LateInTheRound(left: 2, right: 1, op: 1, me: 1);
        var left = game.GetPlayerById("leftUserId");
        game.SetWhoHasMahjong(left);

        game.CardsPlayed([new Card(8, CardColor.Blue, null), new Card(8, CardColor.Green, null)], left.Id);
        _table.App.Step();

        AssertTheUserLeads(game);
    }

    [Fact]
    public void The_Dogs_leaves_the_table_once_seen_so_that_the_new_leader_faces_an_empty_table()
    {
        var game = LateInTheRound(left: 5, right: 5, op: 5);
        var right = game.GetPlayerById("rightUserId");
        game.SetWhoHasMahjong(right);

        game.CardsPlayed([AllCards.Dogs], right.Id);
        // One frame later the Dogs still lie on the table with their label, so the players can see
        // them; after two more seconds both must be gone.
        _table.App.Step();
        Assert.Single(M.GameSceneData.MainTable.Children);
        Assert.True(M.Descriptions.FromWho.IsTextActive);
        _table.App.Advance(2f);

        // The Dogs pass the lead to the partner of the one who played them, and Right's partner is
        // Left.
        Assert.Equal(game.GetPlayerById("leftUserId"), game.CurrentPlayer);
        Assert.Empty(M.GameSceneData.MainTable.Children);
        Assert.Empty(M.GameSceneData.BackTable.Children);
        Assert.False(M.Descriptions.FromWho.IsTextActive, "the Dogs' From label leaves with it");
    }

    [Fact]
    public void A_card_the_user_plays_lands_at_the_tables_size_clear_of_its_from_label()
    {
        var game = LateInTheRound(left: 5, right: 5, op: 5);
        game.SetWhoHasMahjong(game.Me);
        // The exchange is skipped: Give is gone and the hand's cards are raised by a click, as after Take.
        (DragDrop.Drag, DragDrop.Click) = (false, true);
        M.Buttons.GiveButton.SceneObject.SetActive(false);
        _table.App.Step();
        var card = M.MyCardsContainer.SceneObject.Children[0];
        var edge = card.Placement.CanvasBounds;

        // Clicks 12 units inside the left edge at half height and not at the centre, where a
        // neighbouring card of the hand could take the hit.
        _table.App.ClickAt(new(edge.XMin + 12f, edge.Center.Y));
        _table.App.Step(12);
        _table.Click("PlayButton");
        _table.App.Step(40);

        // The same scene object must have moved from the hand to the table, at full scale and
        // without overlapping the label.
        Assert.Same(card, Assert.Single(M.GameSceneData.MainTable.Children));
        Assert.Equal(System.Numerics.Vector3.One, card.Placement.LocalScale);
        Assert.True(M.Descriptions.FromWho.IsTextActive);
        var label = M.GameSceneData.MainCanvas.FindChild("MainTableBackground/FromWhoImage")!.Placement.CanvasBounds;
        Assert.True(card.Placement.CanvasBounds.Intersect(label).IsEmpty, $"the card {card.Placement.CanvasBounds} covers the From label {label}");
    }

    /// <summary>The deal done and the exchange skipped, with the others' hands down to the given counts.</summary>
    private TichuGame LateInTheRound(byte left, byte right, byte op, byte? me = null)
    {
        // Plays the real deal first, so that the hand shows 14 cards, and only then changes the
        // model.
        _table.StartAndDeal();
        _table.Table.Answers[MessageType.ContinuePressed] = () => new ServerResponse(new Message(MessageType.DistributionLast6, "server", ControllerTable.Distribution(ControllerTable.Last6)));
        _table.Click("ContinueButton");
        _table.App.Step();
        var game = M.CurrentGame;
        // Marks the deal and the exchange as done for all players, so that the game can go on to
        // play without the cards being exchanged.
        foreach (var player in game.Players)
            player.HasCollectedFirst8Cards = player.HasCollectedNext6Cards = player.Collected3Cards = true;
        game.GetPlayerById("leftUserId").NumOfCards = left;
        game.GetPlayerById("rightUserId").NumOfCards = right;
        game.GetPlayerById("opUserId").NumOfCards = op;
        // Without a value the user's count stays as the deal left it. Only the count changes here;
        // the cards shown in the hand stay.
        if (me is { } mine)
            game.Me.NumOfCards = mine;
        return game;
    }

    /// <summary>
    /// Checks model and buttons together: the user has the turn, no play lies before him, and so
    /// Play is offered and Pass is hidden.
    /// </summary>
    private void AssertTheUserLeads(TichuGame game)
    {
        Assert.Equal(game.Me, game.CurrentPlayer);
        Assert.True(M.CurrentRound!.CurrentPlayInfo.IsEmpty);
        Assert.True(M.Buttons.PlayButton.SceneObject.ActiveInHierarchy && M.Buttons.PlayButton.Button.Interactable, "Play is offered for the new trick");
        Assert.False(M.Buttons.PassButton.SceneObject.ActiveInHierarchy, "a lead cannot be passed");
    }
}
