/*
 * Calls the methods of a GameCoreEventHandler directly and checks what they change on a real table
 * scene. A ControllerTable first plays the scene up to the first eight cards. The handler under
 * test is then built on that scene's GameManager with a RecordingPublisher, so buttons, texts and
 * sounds are read back through the table and the counted statistics through the publisher's list.
 * Several tests first put buttons into the opposite state, so that an untouched button cannot pass
 * for a handled event.
 */
using System.Numerics;
using Tovrin.Delvora.Events.Game;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Publishers;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Managers;

/// <summary>
/// The game events as the model raises them, one at a time, on the table scene with its real controller just after
/// the first deal: what each does to the buttons, the texts, the sounds and the user's statistics.
/// </summary>
[Collection(GlobalLogCollection.Name)]
public sealed class GameCoreEventHandlerTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the deal is finished by the time the
    /// handler is built on M. The test framework makes a new instance for each case, which gives
    /// each one a newly dealt table.
    /// </summary>
    private readonly ControllerTable _table = new ControllerTable().StartAndDeal();
    private readonly RecordingPublisher _events = new();
    private readonly GameCoreEventHandler _handler;

    public GameCoreEventHandlerTests() => _handler = new GameCoreEventHandler(M, _events);

    private GameManager M => _table.M;

    private Scenes.Gaming.TichuGame Game => M.CurrentGame;

    [Fact]
    public void The_partners_dogs_hands_the_lead_to_the_user_with_pass_hidden_and_play_shown()
    {
        M.Buttons.PassButton.SetActiveAndInteractable(true);
        M.Buttons.PlayButton.SceneObject.SetActive(false);

        _handler.OnCardsPlayed([Card.CardFactory.Create(CardInformation.DogsNumber, CardColor.Dogs)], PlayInfo.CreateDogs(0), Game.Op, Game.Me, PlayInfo.CreateEmpty(0));
        // The play info handed over is empty, so the user leads a new trick: there is nothing to
        // pass on, and Play has to be offered.
        _handler.OnCurrentPlayerUpdated(Game.Op, Game.Me, Game.Me, PlayInfo.CreateEmpty(0));

        Assert.False(M.Buttons.PassButton.SceneObject.ActiveSelf);
        Assert.True(M.Buttons.PlayButton.SceneObject.ActiveSelf && M.Buttons.PlayButton.Button.Interactable);
    }

    /// <summary>
    /// The single below lies half a point under the given height: 7.5 is played over 7.0 and reads
    /// "7", 14.5 over 14.0 reads "A". The last row plays an ordinary 9, for which no text may show.
    /// </summary>
    [Theory]
    [InlineData(7.5f, true, "Phoenix over 7")]
    [InlineData(14.5f, true, "Phoenix over A")]
    [InlineData(1.5f, true, "Phoenix over 1")]
    [InlineData(9f, false, null)]
    public void A_single_phoenix_says_which_card_it_was_played_over(float height, bool phoenix, string? text)
    {
        var card = phoenix ? Card.CardFactory.Create(CardInformation.PhoenixNumber, CardColor.Phoenix) : Card.CardFactory.Create(9, CardColor.Red);

        _handler.OnCardsPlayed([card], PlayInfo.Single(height, 0, phoenix ? -25 : 0, phoenix), Game.Right, Game.Op, PlayInfo.Single(height - 0.5f, 0, 0, false));

        var said = M.Descriptions.WhatHappenedFromWho;
        // A hidden label counts as null, whatever content it still holds.
        Assert.Equal(text, said.IsTextActive ? said.DescriptionText.Text.Content : null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_users_own_dragon_trick_offers_the_arrows_to_give_it_away_and_blocks_the_bomb(bool dragonTrickIsMine)
    {
        M.Buttons.BombButton.SetActiveAndInteractable(true);
        M.Buttons.PlayButton.SceneObject.SetActive(false);
        M.Buttons.LeftDragonArrow.Button.Interactable = M.Buttons.RightDragonArrow.Button.Interactable = false;
        var dragon = PlayInfo.Single(CardInformation.DragonNumber, 0, 25, false);

        // The two cases differ only in the third argument, the owner of the Dragon trick. The turn
        // passes from Left to the user in both, so getting the turn must not be enough to bring up
        // the arrows.
        _handler.OnCurrentPlayerUpdated(Game.Left, Game.Me, dragonTrickIsMine ? Game.Me : Game.Left, dragon);

        Assert.Equal(dragonTrickIsMine, M.GameSceneData.DragonButtons.ActiveSelf);
        Assert.Equal(dragonTrickIsMine, M.Buttons.LeftDragonArrow.Button.Interactable && M.Buttons.RightDragonArrow.Button.Interactable);
        Assert.Equal(!dragonTrickIsMine, M.Buttons.BombButton.Button.Interactable);
        Assert.Equal(!dragonTrickIsMine, M.Buttons.PlayButton.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Left", "leftUserId")]
    [InlineData("Right", "rightUserId")]
    public void A_dragon_arrow_gives_the_trick_to_the_opponent_on_its_side(string side, string receiver)
    {
        // This update, with the user as owner of the trick, is what shows the arrows; the click
        // below goes through the hit test and needs them active.
        _handler.OnCurrentPlayerUpdated(Game.Left, Game.Me, Game.Me, PlayInfo.Single(CardInformation.DragonNumber, 0, 25, false));
        _table.App.Step();

        _table.Click("DragonButtons/" + side);

        // Sent already holds the StartPressed from the deal, hence the filter; exactly one Dragon
        // message may follow the click.
        var sent = Assert.Single(_table.Table.Sent, message => message.Type == MessageType.Dragon);
        Assert.Equal(receiver, ((DragonMessage)sent.Body!).whoReceivesDragon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trick_taken_straight_after_its_takers_own_play_blocks_play_pass_and_bomb_for_a_second(bool straightAfterOwnPlay)
    {
        // The fourth argument of OnCardsPlayed is the next player. When it is Right again, he
        // takes the trick on his own play. OnPlayerGotPoints gets the same arguments in both
        // cases, so the handler has to remember this from the earlier event.
        var takesAtOnce = straightAfterOwnPlay ? Game.Right : Game.Op;
        _handler.OnCardsPlayed([Card.CardFactory.Create(10, CardColor.Red)], PlayInfo.Single(10, 0, 10, false), Game.Right, takesAtOnce, PlayInfo.Single(9, 0, 0, false));
        foreach (var button in PlayPassBomb)
            button.Interactable = true;

        _handler.OnPlayerGotPoints(Game.Right, 10);
        Assert.All(PlayPassBomb, button => Assert.Equal(!straightAfterOwnPlay, button.Interactable));
        // The two advances bracket the second: at 0.9 the buttons must still be blocked, at 0.9 +
        // 0.2 = 1.1 they must be back.
        _table.App.Advance(0.9f);
        Assert.All(PlayPassBomb, button => Assert.Equal(!straightAfterOwnPlay, button.Interactable));
        _table.App.Advance(0.2f);

        Assert.All(PlayPassBomb, button => Assert.True(button.Interactable));
    }

    /// <summary>
    /// The result compares the two teams' points, and its event carries the target: 510 to 90 at
    /// 500 gives Win500. A one-two needs the user and the partner as the first two out, in either
    /// order, so "Me Right" with a Tichu call gives only Win1, and the opponents' "Right Left"
    /// gives only Defeat1.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0, "", "", "Win1")]
    [InlineData(500, 510, 90, "", "", "Win500")]
    [InlineData(1000, 1010, 990, "", "", "Win1000")]
    [InlineData(1, 0, 10, "", "", "Defeat1")]
    [InlineData(500, 400, 600, "", "", "Defeat500")]
    [InlineData(1000, 900, 1100, "", "", "Defeat1000")]
    [InlineData(1, 0, 0, "", "", "Tie1")]
    [InlineData(500, 500, 500, "", "", "Tie500")]
    [InlineData(1000, 1000, 1000, "", "", "Tie1000")]
    [InlineData(1, 200, 0, "Me Op", "", "Win1 OneTwo")]
    [InlineData(1, 200, 0, "Op Me", "Tichu", "Win1 TichuOneTwo")]
    [InlineData(500, 700, 0, "Me Op", "Grand", "Win500 GrandTichuOneTwo")]
    [InlineData(1, 100, 0, "Me Right", "Tichu", "Win1")]
    [InlineData(1, 0, 200, "Right Left", "", "Defeat1")]
    public void A_game_that_ends_counts_the_users_win_defeat_or_tie_at_the_target_and_a_one_two(
        int target, int mine, int theirs, string cameOut, string call, string expected)
    {
        AtTarget(target);
        Game.Me.Team!.GamePoints.Value = mine;
        Game.Left.Team!.GamePoints.Value = theirs;
        M.CurrentRound!.PlayersRowThatCameOut.Clear();
        // Names become players in the order they came out. Blank pieces must be dropped, because
        // Seat would turn them into the left player.
        M.CurrentRound.PlayersRowThatCameOut.AddRange(cameOut.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Seat));
        Game.Me.TichuSaid = call == "Tichu";
        Game.Me.GrandTichuSaid = call == "Grand";

        _handler.PublishEvents();

        Assert.Equal(expected, string.Join(" ", _events.Counted));
    }

    [Theory]
    [InlineData(GameEndedInfo.EndCause.Normal, "Win1")]
    [InlineData(GameEndedInfo.EndCause.PlayerQuit, "")]
    [InlineData(GameEndedInfo.EndCause.TimeLimit, "")]
    public void Only_a_game_that_ended_normally_counts_its_result(GameEndedInfo.EndCause cause, string expected)
    {
        // The target is still the 1 that SeatEveryone reported, so 10 to 0 counts as Win1 when the
        // cause is Normal.
        Game.Me.Team!.GamePoints.Value = 10;
        Game.Left.Team!.GamePoints.Value = 0;

        _handler.OnGameOver(new GameEndedInfo(GameEndedInfo.EndType.Win, cause,
        [
            GameEndedInfo.Team.From([new(Game.Me.Id, 1000, 0, 1), new(Game.Op.Id, 1000, 0, 1)], 10),
            GameEndedInfo.Team.From([new(Game.Right.Id, 1000, 0, 1), new(Game.Left.Id, 1000, 0, 1)], 0),
        ], 0));

        Assert.Equal(expected, string.Join(" ", _events.Counted));
    }

    [Theory]
    [InlineData("Me", "Tichu", true, false, "Tichu", true)]
    [InlineData("Me", "Grand", true, false, "GrandTichu", true)]
    [InlineData("Me", "Tichu", true, true, "Tichu Warrior", true)]
    [InlineData("Me", "Grand", true, true, "GrandTichu Warrior", true)]
    [InlineData("Op", "Tichu", true, true, "", true)]
    [InlineData("Right", "Grand", true, false, "", true)]
    [InlineData("Me", "Tichu", false, true, "", false)]
    public void A_call_made_good_plays_the_achievement_and_counts_the_users_own_with_a_warrior_against_a_calling_opponent(
        string who, string call, bool achieved, bool opponentCalled, string expected, bool sound)
    {
        var player = Seat(who);
        // Picks a player of the other team: Right for the user or the partner, otherwise the user.
        // His call is what adds Warrior to the user's own success.
        var opponent = player.PovSeat == PovSeat.Me || player.PovSeat == PovSeat.Op ? Game.Right : Game.Me;
        opponent.TichuSaid = opponentCalled;
        // The deal may already have played sounds, so only clips after this count are compared.
        var played = _table.App.Sound.Played.Count;

        if (call == "Tichu")
            _handler.OnTichuResult(player, achieved);
        else
            _handler.OnGrandTichuResult(player, achieved);

        Assert.Equal(expected, string.Join(" ", _events.Counted));
        Assert.Equal(sound ? [M.SoundManager.SoundDataHolder.AchievementSound.Clip!] : [],
            _table.App.Sound.Played.Skip(played).Select(clip => clip.Clip).ToList());
    }

    [Fact]
    public void The_exchange_flies_each_given_card_to_its_seat_and_brings_back_that_seats_card()
    {
        // Pairs each slot of the give panel with the player whose card goes there and comes back.
        var slots = new[] { (Slot: M.GivePanel.Right, Seat: (GamePlayer)Game.RightPlayer!), (M.GivePanel.Coop, Game.OpPlayer!), (M.GivePanel.Left, Game.LeftPlayer!) };
        var received = new Dictionary<PovSeat, ICard>
        {
            [PovSeat.Right] = Card.CardFactory.Create(12, CardColor.Green),
            [PovSeat.Op] = Card.CardFactory.Create(8, CardColor.Blue),
            [PovSeat.Left] = Card.CardFactory.Create(3, CardColor.Black),
        };
        foreach (var (slot, seat) in slots)
        {
            // Moving a card out shortens the hand, so Children[0] is a different card on each of
            // the three passes.
            M.MyCardsContainer.SceneObject.Children[0].SetParent(slot, keepWorldPlacement: false);
            Game.ThreeCardsReceived.Add(received[seat.PovSeat], seat.PovSeat);
        }

        var reachedItsSeat = new bool[slots.Length];
        _handler.OnThreeCardsReceived();
        // Stops as soon as Take appears, or after 60 frames, in which case the assertion after the
        // loop fails.
        for (var frame = 0; frame < 60 && !M.Buttons.TakeButton.SceneObject.ActiveSelf; frame++)
        {
            _table.App.Step();
            // A card is at its seat only for part of the flight, so the flag is latched with |=.
            // Reading Children[0] on each frame also requires the card to stay a child of its slot
            // while it flies.
            for (var i = 0; i < slots.Length; i++)
                reachedItsSeat[i] |= Vector2.Distance(slots[i].Slot.Children[0].Placement.WorldPosition, ((OtherGamePlayer)slots[i].Seat).Root.Placement.WorldPosition) < 0.5f;
        }

        Assert.True(M.Buttons.TakeButton.SceneObject.ActiveSelf, "Take after the flights");
        Assert.All(slots.Zip(reachedItsSeat), pair =>
        {
            var (slot, reached) = pair;
            var card = slot.Slot.Children[0];
            Assert.True(reached, slot.Slot.Name + "'s card did not fly to " + slot.Seat.PovSeat);
            // The slot must now hold the received card and not the given one, and the card must
            // have returned exactly to the slot's position.
            Assert.Equal(received[slot.Seat.PovSeat].Id, card.GetComponent<Scenes.Gaming.Hand.DragDrop>()!.Card!.Id);
            Assert.Equal(slot.Slot.Placement.WorldPosition, card.Placement.WorldPosition);
        });
    }

    private IEnumerable<Engine.Widgets.Button> PlayPassBomb => [M.Buttons.PlayButton.Button, M.Buttons.PassButton.Button, M.Buttons.BombButton.Button];

    /// <summary>
    /// Any name not listed falls through to the left player.
    /// </summary>
    private GamePlayer Seat(string name) => name switch
    {
        "Me" => Game.Me,
        "Op" => Game.Op,
        "Right" => Game.Right,
        _ => Game.Left,
    };

    /// <summary>The table's target, as the table tells it.</summary>
    private void AtTarget(int target)
    {
        // The new target reaches M.WinScore only once frames have run, so the helper waits for it
        // before the test goes on.
        _table.Table.Listener!.OnTableJoined(new JoinTableResponse { score = target });
        _table.StepUntil(() => M.WinScore == target, "the target " + target);
    }

    private sealed class RecordingPublisher : SilentGameEventPublisher
    {
        /// <summary>
        /// Keeps the events in the order they were counted; the tests compare them joined by
        /// spaces, so a win must come before its one-two.
        /// </summary>
        public List<GameEventType> Counted { get; } = [];

        public override void IncrementEvent(GameEventType eventType) => Counted.Add(eventType);
    }
}
