/*
 * Checks how a game is set up: seating players, starting a game or a later round, calling Tichu,
 * exchanging three cards and finding the first leader. TrickPhaseGame.Seated gives a full table
 * before the start, while Dealt gives one whose dealing is done, and each test drives the model on
 * from there. The steps depend on order: eight cards start the game, six more complete the hand,
 * then come the exchange and the reports that the three cards are collected. In the seated games
 * p1 is Me, p2 Right, p3 Op and p4 Left, so p1 and p3 play against p2 and p4.
 */
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

public class GameDealingTests
{
    /// <summary>
    /// Eight cards is the exact number a start accepts. The tests join them with spaces because
    /// TestCards.Parse takes one text.
    /// </summary>
    private static readonly string[] FirstEight = { "b2", "r3", "k4", "g5", "b6", "r7", "k8", "g9" };

    [Fact]
    public void Players_are_kept_in_seat_order_and_a_fifth_or_a_repeated_one_is_refused()
    {
        // The players go in as left, me, opposite, right, so the expected order m, r, o, l can
        // only come from the seats and not from the order of adding.
        var game = new Game<Player>(null, 1, 90);
        foreach (var (id, seat) in new[] { ("l", PovSeat.Left), ("m", PovSeat.Me), ("o", PovSeat.Op), ("r", PovSeat.Right) })
        {
            game.AddPlayer(new Player(id, seat));
        }

        Assert.Equal(new[] { "m", "r", "o", "l" }, game.Players.Select(player => player.Id));
        // The seat of x is taken as well, yet the message is about the number of players, so the
        // full table is checked before any duplicate.
        Assert.Equal("Players are already 4", Assert.Throws<InvalidOperationException>(() => game.AddPlayer(new Player("x", PovSeat.Me))).Message);
        game.RemovePlayer("l");
        // With l gone the left seat is free, so only the repeated ID can cause this refusal. The
        // next line does the reverse, with a new ID on a taken seat.
        Assert.StartsWith("Player already exists with ID: m", Assert.Throws<InvalidOperationException>(() => game.AddPlayer(new Player("m", PovSeat.Left))).Message);
        Assert.StartsWith("Player already exists with seat: ", Assert.Throws<InvalidOperationException>(() => game.AddPlayer(new Player("x", PovSeat.Me))).Message);
        // The lookup by local seat answers null for an empty seat, while the Left property and the
        // lookup by ID throw. Callers that expect a gap must use the former.
        Assert.Null(game.GetPlayerByLocalSeat(LocalSeat.Left));
        Assert.StartsWith("Could not find player with PovSeat", Assert.Throws<ArgumentException>(() => game.Left).Message);
        Assert.Equal("Not player found with ID l", Assert.Throws<ArgumentException>(() => game.GetPlayerById("l")).Message);
        Assert.False(game.CanStartGameOrRound);
        // The eight cards are valid, which leaves the three players as the reason for the refusal.
        Assert.Equal("Not enough players", Assert.Throws<InvalidOperationException>(() => game.StartGame(TestCards.Parse(string.Join(' ', FirstEight)))).Message);
    }

    [Fact]
    public void Starting_a_game_forms_the_teams_and_takes_my_first_eight_cards()
    {
        var game = TrickPhaseGame.Seated();
        Assert.True(game.CanStartGameOrRound);

        // The cards are handed over from high to low and expected back from low to high, so the
        // start has to sort them.
        game.StartGame(TestCards.Parse("g9 k8 r7 b6 g5 k4 r3 b2"));

        Assert.Same(game.Op, game.Me.TeamPlayer);
        Assert.Same(game.Left, game.Right.TeamPlayer);
        Assert.Same(game.MyGamePoints, game.Me.Team!.GamePoints);
        Assert.Equal(0, game.OtherTeamGamePoints!.Value);
        Assert.All(game.Players, player => Assert.True(player.NumOfCards == 14 && player.HasCollectedFirst8Cards));
        Assert.Equal(
            new[] { "blue2", "red3", "black4", "green5", "blue6", "red7", "black8", "green9" },
            game.MyCards.Select(card => card.Id));
        Assert.Equal(0, game.CurrentRound!.RoundId);
        // The full deck has 56 cards, and my 8 are taken out of the unseen ones: 56 - 8 = 48.
        Assert.Equal(48, game.CardsLeftWithoutMine.Count);
        Assert.False(game.CanStartGameOrRound);
        // One card would also be a wrong count, so this message shows that a running game is
        // detected before the cards are counted.
        Assert.Equal("Game has already started", Assert.Throws<InvalidOperationException>(() => game.StartGame(TestCards.Parse("g2"))).Message);
    }

    [Fact]
    public void A_start_with_a_wrong_number_of_cards_starts_nothing()
    {
        var game = TrickPhaseGame.Seated();

        // The count must be checked before any state changes. The assertions after the failure
        // find neither a started game nor a round, so the table can still be started properly.
        var error = Assert.Throws<ArgumentException>(() => game.StartGame(TestCards.Parse("b2 r3 k4 g5 b6 r7 k8")));

        Assert.Equal("Cards length is not 8. Actual: 7", error.Message);
        Assert.False(game.GameHasStarted);
        Assert.Null(game.CurrentRound);
    }

    [Fact]
    public void A_new_round_keeps_teams_and_game_points_and_resets_the_round()
    {
        var (game, _) = TrickPhaseGame.Dealt();
        var team = game.Me.Team;
        game.MyGamePoints!.Value = 120;
        // Sets a bomb flag on p2, so that the reset below has something to clear.
        game.NotifyWillThrowBomb("p2");

        game.StartNewRound(TestCards.Parse(string.Join(' ', FirstEight)));

        // Round ids count from 0, so the second round has id 1. The team object and its points
        // survive, while the players' collecting flags and the current player are reset.
        Assert.Equal(1, game.CurrentRound!.RoundId);
        Assert.Same(team, game.Me.Team);
        Assert.Equal(120, game.MyGamePoints.Value);
        Assert.All(game.Players, player => Assert.False(player.Collected3Cards || player.HasCollectedNext6Cards || player.WillThrowBomb));
        Assert.Null(game.CurrentPlayer);
    }

    /// <summary>
    /// Both rows end the first game, since 600 points plus 200 for the one-two make 800, above 500
    /// and above 1. The second row then raises the target to 1000, which 800 would not reach, and
    /// the next start must still treat the old game as over.
    /// </summary>
    [Theory]
    [InlineData(500, 500)]
    [InlineData(1, 1000)]
    public void A_round_start_after_the_game_is_over_starts_a_new_game_at_zero_at_the_target_of_the_moment(int target, int nextTarget)
    {
        var (game, _) = TrickPhaseGame.Dealt(winPointsThreshold: target);
        game.MyGamePoints!.Value = 600;
        game.OtherTeamGamePoints!.Value = 55;
        TrickPhaseGame.EndRoundWithOneTwo(game);
        Assert.True(game.IsGameOver);
        // The target changes between the two games, so the new game has to use this value and not
        // the one the finished game was played to.
        game.SetWinPointsThreshold(nextTarget);

        game.StartNewRound(TestCards.Parse(string.Join(' ', FirstEight)));

        Assert.Equal((0, 0), (game.MyGamePoints!.Value, game.OtherTeamGamePoints!.Value));
        // The points restart at zero, but the round id goes on from 0 to 1.
        Assert.Equal(1, game.CurrentRound!.RoundId);
        Assert.Equal(nextTarget, game.WinPointsThreshold);
        Assert.True(game.IsGameOn);
    }

    [Fact]
    public void A_model_for_the_next_game_can_keep_the_tables_target()
    {
        var finished = TrickPhaseGame.Seated(500);

        // The target must be handed over explicitly. The new model takes the same player list
        // object and not a copy, so a change to the list through one game shows in the other.
        var next = new Game<Player>(finished.Players, null, finished.WinPointsThreshold);

        Assert.Equal(500, next.WinPointsThreshold);
        Assert.Same(finished.Players, next.Players);
    }

    [Fact]
    public void Calls_follow_the_cards_a_player_has_taken()
    {
        var game = TrickPhaseGame.Seated();
        game.StartGame(TestCards.Parse(string.Join(' ', FirstEight)));
        // p2 calls with eight cards in hand, while p3 takes his next six first and so loses the
        // right to a grand Tichu.
        game.GrandTichuSaid("p2");
        game.CollectedNext6Cards("p3");

        Assert.StartsWith("Player cannot say grand tichu: ", Assert.Throws<InvalidOperationException>(() => game.GrandTichuSaid("p3")).Message);
        // A grand Tichu rules out a later Tichu by the same player.
        Assert.Equal("Player with id p2 cannot say tichu", Assert.Throws<InvalidOperationException>(() => game.TichuSaid("p2")).Message);
        // The refused grand Tichu leaves p3 free to say the ordinary one, which then uses up his
        // AvailableTichu.
        game.TichuSaid("p3");
        Assert.True(game.GetPlayerById("p3").TichuSaid && !game.GetPlayerById("p3").AvailableTichu);
        Assert.Equal("Player has already collected 6 cards : p3", Assert.Throws<InvalidOperationException>(() => game.CollectedNext6Cards("p3")).Message);
    }

    [Fact]
    public void My_exchange_completes_on_my_last_give_and_the_unseen_cards_follow_my_hand()
    {
        var game = TrickPhaseGame.Seated();
        game.StartGame(TestCards.Parse(string.Join(' ', FirstEight)));
        game.CollectMyLast6Cards(TestCards.Parse("b10 r11 k12 g13 b14 DR"));
        // Eight and six cards make a hand of 14, so 56 - 14 = 42 remain unseen.
        Assert.Equal(42, game.CardsLeftWithoutMine.Count);
        foreach (var (card, from) in new[] { ("r2", "p2"), ("k3", "p3"), ("g4", "p4") })
        {
            game.ReceivedCard(TestCards.One(card), from);
        }

        Assert.Equal(39, game.CardsLeftWithoutMine.Count);
        game.SendingCard(TestCards.One("b2"), "p2");
        game.SendingCard(TestCards.One("r3"), "p3");
        // Two gifts do not complete the exchange. The third one does, whatever has been received
        // by then.
        Assert.False(game.Me.HasSentAllThreeCards);
        game.SendingCard(TestCards.One("k4"), "p4");

        Assert.True(game.Me.HasSentAllThreeCards);
        // The received cards stand at the end of the hand in the order they came, although their
        // values are low. The hand is not sorted again here.
        Assert.Equal(new[] { "red2", "black3", "green4" }, game.MyCards.TakeLast(3).Select(card => card.Id));
        // The three cards given away count as unseen again, 39 + 3 = 42, because they are now in
        // other hands. Hand and unseen cards must stay disjoint, or a card would be counted twice.
        Assert.Equal(42, game.CardsLeftWithoutMine.Count);
        Assert.DoesNotContain(game.CardsLeftWithoutMine, unseen => game.MyCards.Any(unseen.ValueColorEquals));
        Assert.Contains(game.CardsLeftWithoutMine, unseen => unseen.Id == "blue2");
        // b2 has left the hand, so it cannot be sent a second time.
        Assert.StartsWith("Could not find sending card ", Assert.Throws<InvalidOperationException>(() => game.SendingCard(TestCards.One("b2"), "p2")).Message);
    }

    [Fact]
    public void A_Mahjong_owner_named_early_leads_once_everybody_has_collected()
    {
        var game = TrickPhaseGame.Seated();
        var listener = new RecordingListener();
        game.RegisterGameEventListener(listener);
        game.StartGame(TestCards.Parse(string.Join(' ', FirstEight)));
        // The owner is known before the cards are collected. The game must remember him without
        // giving him the lead yet.
        game.SetWhoHasMahjong("p3");
        foreach (var id in new[] { "p1", "p2", "p3" })
        {
            game.ThreeCardsCollected(game.GetPlayerById(id));
        }

        // Three of the four players have collected, so no lead may be announced.
        Assert.Empty(listener.Events);
        game.ThreeCardsCollected(game.Left);

        // The fourth report triggers both events, and listeners hear that everybody has collected
        // before they hear who leads.
        Assert.Equal(new[] { "ThreeCardsCollectedByAll", "FirstCurrentPlayer p3" }, listener.Events);
        Assert.True(game.Op.CanPlay);
        Assert.Equal("Player has already collected 3 cards: p4", Assert.Throws<InvalidOperationException>(() => game.ThreeCardsCollected(game.Left)).Message);
    }
}
