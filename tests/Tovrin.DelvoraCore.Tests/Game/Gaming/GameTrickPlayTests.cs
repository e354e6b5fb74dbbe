/*
 * Checks the play of tricks: whose turn it is, which plays are refused, the Mahjong wish, the
 * Dragon gift, bombs and the scoring at the end of a round or game. Most tests start from
 * TrickPhaseGame.Dealt, name the first leader with SetWhoHasMahjong and then feed in plays and
 * passes in turn order. Some set card counts or points directly to reach a late position quickly.
 * A refused play must leave the state as it was, so those tests look at the counts, the turn or
 * the events after the exception.
 */
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

public class GameTrickPlayTests
{
    [Theory]
    [InlineData("p1", "MJ r7", 5)]
    [InlineData("p1", "b2 r3", 0)]
    [InlineData("p2", "b5 r7", 0)]
    public void A_play_that_is_no_combination_changes_nothing(string who, string cards, byte wish)
    {
        var (game, listener) = TrickPhaseGame.Dealt();
        game.SetWhoHasMahjong(who);
        game.TichuSaid(who);
        var player = game.GetPlayerById(who);
        // Two cards are left and two are played, so a play that was counted before it was checked
        // would bring the player out and show in PlayersRowThatCameOut.
        player.NumOfCards = 2;
        // Drops the events of the set-up, so that only those of the refused play could appear.
        listener.Events.Clear();

        var error = Assert.Throws<InvalidOperationException>(() => game.CardsPlayed(TestCards.Parse(cards), wish, who));

        Assert.StartsWith("CardsPlayed: Not valid combination: ", error.Message);
        Assert.Equal(2, player.NumOfCards);
        Assert.Equal(14, game.MyCards.Count);
        Assert.Equal(42, game.CardsLeftWithoutMine.Count);
        Assert.Empty(game.CurrentRound!.PlayersRowThatCameOut);
        // The first row comes with a wish of 5, which must not be stored when its cards are
        // refused.
        Assert.Equal(0, game.CurrentRound.MahjongMustNumber);
        Assert.Empty(listener.Events);
    }

    [Fact]
    public void A_play_out_of_turn_fails_and_changes_nothing()
    {
        var (game, _) = TrickPhaseGame.Dealt();
        game.SetWhoHasMahjong("p1");

        var error = Assert.Throws<InvalidOperationException>(() => game.CardsPlayed(TestCards.Parse("b5"), "p3"));

        Assert.StartsWith("Game.CardsPlayed: CurrentPlayer != whoPlayed", error.Message);
        // The turn is checked before the cards are counted, so p3 still has 14 and p1 is still to
        // play.
        Assert.Equal(14, game.GetPlayerById("p3").NumOfCards);
        Assert.Equal("p1", game.CurrentPlayer!.Id);
    }

    [Fact]
    public void The_Mahjong_holders_first_play_is_taken_before_the_table_names_him()
    {
        // My hand lacks the Mahjong and its owner is not set, so the play itself has to make p3
        // the leader. The turn then goes to p4 and the wish of 9 is stored.
        var (game, _) = TrickPhaseGame.Dealt("b2 r3 k4 g5 b6 r7 k8 g9 b10 r11 k12 g13 DR b14");

        game.CardsPlayed(TestCards.Parse("MJ"), 9, "p3");

        Assert.Equal("p4", game.CurrentPlayer!.Id);
        Assert.Equal(9, game.CurrentRound!.MahjongMustNumber);
    }

    [Fact]
    public void A_wish_lasts_across_tricks_until_a_card_of_its_value_is_played()
    {
        var (game, _) = TrickPhaseGame.Dealt();
        game.Play(TestCards.Parse("MJ"), 8);
        // Three passes close the trick, and p1 leads again on an empty table.
        foreach (var id in new[] { "p2", "p3", "p4" })
        {
            game.Passed(id);
        }

        Assert.True(game.CurrentRound!.CurrentPlayInfo.IsEmpty);
        // The new, empty trick carries the wish over. Playing a 2 leaves it standing, and p2's 8
        // fulfils it and sets it back to 0.
        Assert.Equal(8, game.CurrentRound.CurrentPlayInfo.MustNumber);
        game.Play(TestCards.Parse("b2"));
        Assert.Equal(8, game.CurrentRound.MahjongMustNumber);
        game.CardsPlayed(TestCards.Parse("b8"), "p2");
        Assert.Equal(0, game.CurrentRound.MahjongMustNumber);
    }

    /// <summary>
    /// After p1's Dragon the turn is with p2. As giver, p1 fails because he is not the current
    /// player, and p2 fails because the others have not passed yet, with or without an announced
    /// bomb.
    /// </summary>
    [Theory]
    [InlineData("p1", false, "Who gave dragon is not current player")]
    [InlineData("p2", false, "Dragon receiver is not being decided")]
    [InlineData("p2", true, "Dragon receiver is not being decided")]
    public void The_Dragon_cannot_be_given_while_its_trick_is_still_open(string giver, bool bombAnnounced, string message)
    {
        var (game, _) = TrickPhaseGame.Dealt();
        game.Play(TestCards.Parse("DR"));
        if (bombAnnounced)
        {
            game.NotifyWillThrowBomb("p2");
        }

        var error = Assert.Throws<InvalidOperationException>(() => game.GaveDragon(giver, "p4"));

        Assert.Equal(message, error.Message);
        // Nothing may move on a refused gift: p4 has no points and the Dragon still lies on the
        // table.
        Assert.Equal(0, game.GetPlayerById("p4").RoundPoints);
        Assert.True(game.CurrentRound!.CurrentPlayInfo.IsValidDragonPlay);
    }

    [Fact]
    public void A_bomb_announced_by_the_Dragon_owner_holds_back_his_gift_until_played()
    {
        var (game, _) = TrickPhaseGame.Dealt();
        game.Play(TestCards.Parse("DR"));
        foreach (var id in new[] { "p2", "p3", "p4" })
        {
            game.Passed(id);
        }

        // All the others have passed, so p1 could give the Dragon away now. His announcement comes
        // first, and the gift is refused while the bomb is outstanding.
        game.NotifyWillThrowBomb("p1");

        Assert.Throws<InvalidOperationException>(() => game.GiveDragon(game.Right));
    }

    [Fact]
    public void After_the_Dragon_gift_the_giver_leads_or_the_next_player_with_cards()
    {
        var (game, listener) = TrickPhaseGame.Dealt("MJ b2 r3 k4 g5 b6 r7 k8 g9 b10 r11 k12 g13 DR");
        game.SetWhoHasMahjong("p2");
        game.CardsPlayed(TestCards.Parse("b5"), "p2");
        // The Dragon is p3's last card, so he wins the trick with an empty hand and cannot lead
        // the next one.
        game.GetPlayerById("p3").NumOfCards = 1;
        game.CardsPlayed(TestCards.Parse("DR"), "p3");
        game.Passed("p4");
        game.Pass();
        game.Passed("p2");
        listener.Events.Clear();

        game.GaveDragon("p3", "p2");

        Assert.Equal("p4", game.CurrentPlayer!.Id);
        // p2 receives the whole trick, 25 for the Dragon and 5 for the five.
        Assert.Equal(30, game.GetPlayerById("p2").RoundPoints);
        // The points and the new turn are reported before the gift itself. The lead passes over p3
        // to p4, the next player with cards.
        Assert.Equal(new[] { "GotPoints p2 30", "CurrentPlayerUpdated p3>p4 Empty", "DragonSend p3>p2" }, listener.Events);
    }

    // p3 goes out third, after his partner p1 and then p2, and p4 is left: a single or a pair he can answer stays on
    // the table, one he cannot is taken at once. p4's hand holds the card points the tricks do not.
    [Theory]
    [InlineData("DR", 2, "p2", 45, 55, 45)]
    [InlineData("DR", 5, "p2", 45, 55, 45)]
    [InlineData("b13 r13", 1, "p3", 20, 80, 20)]
    [InlineData("b13 r13", 5, "p3", 20, 80, 20)]
    public void The_trick_of_the_round_s_last_play_goes_to_its_winner_and_a_Dragon_s_to_an_opponent(
        string cards, byte lastHolds, string winner, int winnersPoints, int teamP1P3, int teamP2P4)
    {
        var (game, _) = TrickPhaseGame.Dealt();
        game.SetWhoHasMahjong("p3");
        // The points of p1, p2 and p4 add up to 65 of the round's 100. The rest lies in the last
        // trick, 25 for the Dragon or 20 for two kings, and in p4's hand, 10 or 15.
        foreach (var (id, holds, points) in new[] { ("p1", 0, 35), ("p2", 0, 20), ("p3", cards.Split(' ').Length, 0), ("p4", lastHolds, 10) })
        {
            var player = game.GetPlayerById(id);
            (player.NumOfCards, player.RoundPoints) = ((byte)holds, points);
        }

        // The order matters: the first player out gets the tricks of the last one, here p4's 10
        // points for p1.
        game.CurrentRound!.PlayersRowThatCameOut.AddRange([game.GetPlayerById("p1"), game.GetPlayerById("p2")]);

        game.CardsPlayed(TestCards.Parse(cards), "p3");

        Assert.Equal(winnersPoints, game.GetPlayerById(winner).RoundPoints);
        // With the Dragon, p1 and p3 get 35 + 10 + 10 from p4's hand = 55, and p2 and p4 keep 20 +
        // 25 = 45. With the kings it is 35 + 20 + 10 + 15 = 80 against 20.
        Assert.Equal((teamP1P3, teamP2P4), (game.MyGamePoints!.Value, game.OtherTeamGamePoints!.Value));
    }

    [Fact]
    public void A_play_nobody_can_answer_takes_its_trick_before_the_turn_moves()
    {
        var (game, listener) = TrickPhaseGame.Dealt();
        game.SetWhoHasMahjong("p2");
        // With one card each, the others can answer neither a pair nor with a bomb, so the trick
        // is decided as soon as it is played.
        game.Players.Where(player => player.Id != "p2").ToList().ForEach(player => player.NumOfCards = 1);
        listener.Events.Clear();

        game.CardsPlayed(TestCards.Parse("b13 r13"), "p2");

        // The points, 10 for each king, come before the turn update, and the turn goes from p2 to
        // p2 because he leads again.
        Assert.Equal(
            new[] { "CardNumberChanged p2", "CardsPlayed p2 Double next p2", "GotPoints p2 20", "CurrentPlayerUpdated p2>p2 Empty" },
            listener.Events);
        // The second entry is the new trick, opened without waiting for any pass.
        Assert.Equal(2, game.CurrentRound!.SubRounds.Count);
    }

    [Fact]
    public void A_bomb_out_of_turn_makes_the_announcer_current_and_its_play_clears_the_flag()
    {
        var (game, listener) = TrickPhaseGame.Dealt("MJ b2 r3 k4 g5 b6 r7 k7 g7 b7 r11 k12 g13 DR");
        game.SetWhoHasMahjong("p2");
        game.CardsPlayed(TestCards.Parse("b5"), "p2");
        listener.Events.Clear();

        // After p2's play the turn is with p3. My hand holds four sevens, so the announcement is
        // valid and takes the turn from him.
        game.NotifyWillThrowBomb();

        Assert.Equal(new[] { "CurrentPlayerUpdated p3>p1 Empty" }, listener.Take());
        Assert.True(game.Me.WillThrowBomb && game.Me.CanPlay);
        game.Play(TestCards.Parse("r7 k7 g7 b7"));
        Assert.False(game.Me.WillThrowBomb);
        // The turn goes on from the player who bombed, so p2 follows and not p3, who was
        // interrupted.
        Assert.Equal("p2", game.CurrentPlayer!.Id);
    }

    [Fact]
    public void Announcing_a_bomb_without_one_fails()
    {
        var (game, _) = TrickPhaseGame.Dealt();
        game.SetWhoHasMahjong("p2");

        // My own announcement is checked against my hand.
        var error = Assert.Throws<InvalidOperationException>(() => game.NotifyWillThrowBomb());

        Assert.Equal("You don't have bomb in your cards", error.Message);
    }

    [Fact]
    public void Passing_on_an_empty_table_fails()
    {
        var (game, _) = TrickPhaseGame.Dealt();
        game.SetWhoHasMahjong("p1");

        // p1 has the lead and there is nothing to beat, so he must play.
        var error = Assert.Throws<InvalidOperationException>(() => game.Pass());

        Assert.Equal("cannot pass when play info is empty or dogs", error.Message);
    }

    [Fact]
    public void More_cards_than_a_player_holds_are_refused()
    {
        var (game, _) = TrickPhaseGame.Dealt();
        game.SetWhoHasMahjong("p2");
        game.GetPlayerById("p2").NumOfCards = 1;

        // Two fives are a valid pair, so the refusal comes from the card count. It must come
        // before the subtraction, because the count is a byte and cannot hold 1 - 2.
        Assert.Throws<InvalidOperationException>(() => game.CardsPlayed(TestCards.Parse("b5 r5"), "p2"));

        Assert.Equal(1, game.GetPlayerById("p2").NumOfCards);
    }

    /// <summary>
    /// A one-two brings 200 points and the total must exceed the target. 800 + 200 = 1000 does not
    /// beat 1000, but 1005 does. Likewise -199 + 200 = 1 does not beat 1, but 2 does.
    /// </summary>
    [Theory]
    [InlineData(800, 1000, false)]
    [InlineData(805, 1000, true)]
    [InlineData(-199, 1, false)]
    [InlineData(-198, 1, true)]
    public void The_game_is_won_strictly_above_the_target(int pointsBeforeTheOneTwo, int threshold, bool over)
    {
        var (game, _) = TrickPhaseGame.Dealt(winPointsThreshold: threshold);
        game.MyGamePoints!.Value = pointsBeforeTheOneTwo;

        TrickPhaseGame.EndRoundWithOneTwo(game);

        Assert.True(game.IsRoundOver);
        Assert.Equal(over, game.IsGameOver);
    }

    [Fact]
    public void A_new_target_after_the_game_s_end_leaves_it_over()
    {
        var (game, listener) = TrickPhaseGame.Dealt(winPointsThreshold: 1);
        TrickPhaseGame.EndRoundWithOneTwo(game);

        // The team has 200 points, below the new target, yet the end already reached is not taken
        // back or announced again.
        game.SetWinPointsThreshold(1000);

        Assert.True(game.IsGameOver);
        Assert.False(game.IsGameOn);
        Assert.Single(listener.Events, happened => happened.StartsWith("GameOver", StringComparison.Ordinal));
        Assert.Equal("Game is over.", Assert.Throws<InvalidOperationException>(() => game.CardsPlayed(TestCards.Parse("b6"), "p3")).Message);
    }

    [Fact]
    public void Equal_game_points_above_the_target_are_a_tie_without_rating_changes()
    {
        var (game, listener) = TrickPhaseGame.Dealt("b2 r3 k4 g5 b6 r7 k8 g9 b10 r11 k12 g13 DR MJ", 500);
        game.MyGamePoints!.Value = 500;
        // My 500 + 200 equals these 700, and both are above the target of 500, so neither team
        // wins and the ratings stay at 1000.
        game.OtherTeamGamePoints!.Value = 700;

        TrickPhaseGame.EndRoundWithOneTwo(game);

        var result = listener.LastGameEnd!;
        Assert.Equal(GameEndedInfo.EndType.Tie, result.Type);
        Assert.Null(result.WinningTeamIndex);
        Assert.All(game.Players, player => Assert.Equal(1000, player.Power));
    }
}
