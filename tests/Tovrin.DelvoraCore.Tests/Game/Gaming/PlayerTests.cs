/*
 * Checks the state a single player keeps: rating, partner, right to Tichu, and what the resets for
 * a round and for a game clear. It also covers ThreeCards, which keeps the exchanged cards by
 * giver, and the list of target scores on offer.
 */
using Tovrin.DelvoraCore.Exceptions;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

public class PlayerTests
{
    [Fact]
    public void A_player_without_a_profile_has_no_rating_and_no_partner_before_the_teams()
    {
        var player = new Player("a", PovSeat.Op);

        Assert.StartsWith("Id: a, PovSeat: Local: Op, Array: 2, TichuSaid: False", player.ToString());
        // A missing rating or team throws on reading, so callers must not ask for them before they
        // are set.
        Assert.Throws<UnexpectedStateException>(() => player.Power);
        Assert.Equal("Team is null", Assert.Throws<UnexpectedStateException>(() => player.TeamPlayer).Message);
    }

    [Fact]
    public void Partners_see_each_other_and_Tichu_is_open_only_with_a_full_untouched_hand()
    {
        var a = new Player("a", PovSeat.Me);
        var b = new Player("b", PovSeat.Op);
        // One call links both players, so each finds the other through the shared team.
        Team.CreateAndAssign(a, b, new Integer());
        a.InitializeValuesForNewRound();

        Assert.Same(b, a.TeamPlayer);
        Assert.Same(a, b.TeamPlayer);
        Assert.True(a.AvailableTichu);
        // One card fewer than the full 14 is enough to close the Tichu call.
        a.NumOfCards = 13;
        Assert.False(a.AvailableTichu);
    }

    [Fact]
    public void Resets_keep_what_belongs_to_the_game_and_drop_an_unthrown_bomb()
    {
        var player = new Player("a", PovSeat.Me);
        var team = Team.CreateAndAssign(player, new Player("b", PovSeat.Op), new Integer());
        player.NumOfTichusAchievedInCurrentGame = 2;
        player.WillThrowBomb = true;
        player.LeftGame = true;

        // The round reset keeps the team and the Tichu count but clears the bomb and leaving
        // flags. Only the reset for a new game below drops the team and the count as well.
        player.InitializeValuesForNewRound();

        Assert.Same(team, player.Team);
        Assert.Equal(2, player.NumOfTichusAchievedInCurrentGame);
        Assert.False(player.WillThrowBomb || player.LeftGame);
        player.InitializeValuesForNewGame();
        Assert.Null(player.Team);
        Assert.Equal(0, player.NumOfTichusAchievedInCurrentGame);
    }

    [Fact]
    public void Three_cards_keep_one_card_per_giver()
    {
        var three = new ThreeCards();

        three.Add(TestCards.One("b5"), PovSeat.Left);
        // A second card from the same seat replaces the first, so r7 remains and b5 is gone.
        three.Add(TestCards.One("r7"), PovSeat.Left);

        Assert.Equal("red7", Assert.Single(three.Cards).Id);
        // Only the left seat has given a card, and reading a missing one throws.
        Assert.Throws<KeyNotFoundException>(() => three.Coop);
        Assert.Equal(new[] { 1, 500, 1000 }, GameScores.AvailableScoreValues);
    }
}
