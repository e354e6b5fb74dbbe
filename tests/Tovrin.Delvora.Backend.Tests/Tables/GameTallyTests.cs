/*
 * Checks which player counters GameTally raises for calls, one-twos and bombs. TalliedTable plays
 * scripted rounds on a real game server and feeds each accepted message to the tally; Counted then
 * turns the nonzero counters into one line to compare.
 */
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Tests.Support;

namespace Tovrin.Delvora.Backend.Tests.Tables;

public sealed class GameTallyTests
{
    /// <summary>
    /// Four cards of one rank in all four colours.
    /// </summary>
    private const string Bomb = "black5 blue5 green5 red5";

    /// <summary>Each player's counters that are not zero, a counter named once per unit: "p1: tichus | p3: oneTwos".</summary>
    private static string Counted(TalliedTable table) => string.Join(" | ", TalliedTable.Ids
        .Select(id => (Id: id, Counters: Records.ToNode(table.Tally.Of(id))!.AsObject()))
        .Select(player => (player.Id, Names: PlayerStatsFields.Names
            .SelectMany(name => Enumerable.Repeat(name, (int)player.Counters[name]!.GetValue<ulong>())).ToList()))
        .Where(player => player.Names.Count > 0)
        .Select(player => player.Id + ": " + string.Join(" ", player.Names)));

    // At a target of 1 a one-two ends the game, so its round is the last one and still counts.
    [Theory]
    [InlineData("p1", "p1 p3", "", "p1", "p1: oneTwos tichus tichus12 | p3: oneTwos")]
    [InlineData("p1", "p1 p3", "p1", "p2", "p1: oneTwos grands grands12 warrior | p2: tichusLost | p3: oneTwos")]
    [InlineData("p1", "p1 p3", "p3", "", "p1: oneTwos | p3: oneTwos grandsLost")]
    [InlineData("p3", "p1 p2 p3", "", "p1 p2", "p1: tichus warrior | p2: tichusLost")]
    [InlineData("p3", "p1 p2 p3", "p4", "p1 p3", "p1: tichus | p3: tichusLost | p4: grandsLost")]
    [InlineData("p2", "p1 p2 p4", "p2", "p4", "p2: grandsLost | p4: tichusLost")]
    public void A_scored_round_counts_each_call_by_who_went_out_first_and_the_one_two_for_both_partners(
        string dogs, string outOrder, string grands, string tichus, string counted)
    {
        // The Mahjong makes p1 lead first, and the Dogs steer who follows. When p1 holds them, the
        // lead passes to partner p3, giving the one-two "p1 p3"; when p3 does, p1's lead passes to
        // p2 and the order becomes "p1 p2 p3".
        var table = new TalliedTable(1, ("p1", "mahjong"), (dogs, "dogs"));

        table.Deal(grands, tichus);
        table.GoOut(outOrder);

        Assert.Equal(counted, Counted(table));
    }

    [Theory]
    [InlineData(Bomb, "p1: bombs")]
    [InlineData("black2 black3 black4 black5 black6", "p1: bombs")]
    [InlineData("black2 blue3 black4 black5 black6", "")]
    [InlineData("black5 blue5 green5", "")]
    public void A_bomb_counts_for_its_player_as_soon_as_it_is_played(string play, string counted)
    {
        var table = new TalliedTable(1000, ("p1", "mahjong " + play));
        table.Deal();

        // The round is left unfinished, so the count can only come from the play itself.
        table.Lead("p1", TalliedTable.Cards(play));

        Assert.Equal(counted, Counted(table));
    }

    [Fact]
    public void A_round_cut_short_counts_its_bombs_but_none_of_its_calls()
    {
        var table = new TalliedTable(1000, ("p1", "mahjong dogs " + Bomb));
        table.Deal(tichus: "p1");
        // Cards are led singly here, so the four fives do not count as a bomb in this round.
        table.GoOut("p1 p3");

        table.Deal(grands: "p2", tichus: "p1");
        table.Lead("p1", TalliedTable.Cards(Bomb));
        // Only p1 goes out, so the second round is never scored: its bomb counts, but p1's second
        // Tichu and p2's Grand Tichu leave no trace.
        table.GoOut("p1");

        Assert.Equal("p1: oneTwos tichus tichus12 bombs | p3: oneTwos", Counted(table));
    }
}
