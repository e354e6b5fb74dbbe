using Microsoft.Extensions.DependencyInjection;
using Tovrin.Common;
using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.DelvoraCore.Server.State;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Online;

/// <summary>
/// App instances, each in its own load context with its own profile and client library, play at one table of the
/// stand-in through the real table scene, driven only by clicks, drags and typing.
/// </summary>
public sealed class OnlineGameTests(StandIn standIn, ITestOutputHelper output) : IClassFixture<StandIn>
{
    private const int PlayerQuit = 3;

    [Fact]
    public void Four_instances_chat_play_a_whole_game_change_a_seat_and_a_quitter_ends_the_next_game_for_the_others_with_cause_3()
    {
        // These three are to play two games, while the leaver below plays one and so quits at the
        // first end screen.
        var players = new[] { "ann", "bea", "cid" }.Select(name => new TableInstance(standIn, name, targetScore: 500, games: 2)).ToList();
        var leaver = new TableInstance(standIn, "dee", targetScore: 500, games: 1);
        players.Add(leaver);
        foreach (var player in players)
        {
            player.Open();
            // Waiting for each seat before opening the next instance fixes the seating order,
            // which is why Bea is expected on Ann's right below.
            OnlineTable.Until(players, () => player.Driver.SeatsShown >= 1, "the seat of " + player.Name);
        }

        OnlineTable.Until(players, () => players.All(player => player.Driver.SeatsShown == 4), "four seats on every screen");
        // Lists the options that are visible, so this also shows that changing seats is not
        // offered for a taken seat. The menu must be open for the profile step that follows.
        Assert.Equal("ViewProfile,FriendRequest", (string)players[0].Driver.TapPicture(2));
        Assert.True((bool)players[0].Driver.ViewProfileShows("Bea"), "the profile of the player on the right");
        players[0].Driver.Chat("Καλή τύχη");
        OnlineTable.Until(players, () => players.Skip(1).All(player => player.Driver.ShowsText("Καλή τύχη")), "the chat line on the three other screens");

        OnlineTable.Until(players, () => players.All(player => player.Driver.GamesFinished >= 1) && leaver.Driver.Done, "the first game to its end screen", acting: true);
        Report(players, "first game");
        Assert.All(players, player => Assert.Empty((string[])player.Driver.Faults));
        AgreeWithTheStandIn(players);

        var stayers = players.Take(3).ToList();
        var freed = (int)leaver.Driver.MySeat;
        OnlineTable.Until(stayers, () => stayers.All(player => player.Driver.SeatsShown == 3), "the leaver's seat empty on the three screens");
        var mover = stayers[0];
        var before = (int)mover.Driver.MySeat;
        // Turns the freed seat into the mover's own view, where 1 is the mover, 2 right, 3
        // opposite and 4 left. From seat 4 to freed seat 1 it is (1 - 4 + 4) % 4 + 1 = 2, the
        // right. Adding 4 keeps the remainder from going negative.
        mover.Driver.TapEmptySeat(((freed - before + 4) % 4) + 1);
        OnlineTable.Until(stayers, () => (int)mover.Driver.MySeat == freed, "the mover in the freed seat");

        var newcomer = new TableInstance(standIn, "eve", targetScore: 500, games: 1);
        newcomer.Open();
        var second = stayers.Append(newcomer).ToList();
        OnlineTable.Until(second, () => second.All(player => player.Driver.SeatsShown == 4), "four seats again");
        // The seat the mover gave up was the only one empty, so the newcomer must have it.
        Assert.Equal(before, (int)newcomer.Driver.MySeat);

        // Waits for full hands of 14 cards, so that the quitter leaves a game under way.
        OnlineTable.Until(second, () => second.All(player => player.Driver.HandCount >= 14), "the second game dealt", acting: true);
        var quitter = second[1];
        quitter.Driver.Quit();
        var others = second.Where(player => player != quitter).ToList();
        OnlineTable.Until(others, () => others.All(player => player.Driver.EndCause == PlayerQuit), "the end with cause 3 on the three other screens");
        Report(second, "second game");
        Assert.All(others, player => Assert.Empty((string[])player.Driver.Faults));
    }

    /// <summary>
    /// Every screen's points are those of the game-end record that the stand-in wrote for the table, and so is the
    /// power and level on the other seats' badges.
    /// </summary>
    private void AgreeWithTheStandIn(List<TableInstance> players)
    {
        var tree = standIn.Services.GetRequiredService<RealtimeTree>();
        foreach (var player in players)
        {
            // FirstEnd reads table/game/own points/other points: "t1/7/510/320" leads to the
            // record at tables/t1/games/7 and the points 510 and 320. It is kept from the first
            // end screen, so a later game does not change it.
            var end = ((string)player.Driver.FirstEnd).Split('/');
            var record = Json.FromJson<GameEndInfo>(tree.Read(TreePath.Parse("tables/" + end[0] + "/games/" + end[1] + "/state/gameEndInfo"))!.ToJsonString());
            var mine = record.teams.Single(team => team.gameEndPlayerDetailsById.ContainsKey((string)player.Driver.UserId));
            // Single also demands that the record holds exactly one other team.
            var theirs = record.teams.Single(team => team != mine);
            Assert.Equal(mine.gamePoints + "/" + theirs.gamePoints, end[2] + "/" + end[3]);
            // The player's own entry is left out because the badges are gathered from the other
            // seats only. The text has the same id=power/level form as FirstEndBadges, and sorting
            // removes the difference in seat order.
            var recorded = record.teams.SelectMany(team => team.gameEndPlayerDetailsById.Values)
                .Where(details => details.id != (string)player.Driver.UserId)
                .Select(details => details.id + "=" + details.currentPower + "/" + details.currentLevel);
            Assert.Equal(recorded.Order(), ((string[])player.Driver.FirstEndBadges).Order());
        }
    }

    private void Report(List<TableInstance> players, string what)
    {
        foreach (var player in players)
        {
            var errors = (string[])player.Driver.Errors;
            // Only the first four lines of the first error are printed, which keeps a long stack
            // trace out of the output.
            output.WriteLine(what + ", " + player.Name + ": " + errors.Length + " error lines" + (errors.Length == 0 ? "" : ", first: " + string.Join(" / ", errors[0].Split('\n').Take(4))));
        }
    }
}
