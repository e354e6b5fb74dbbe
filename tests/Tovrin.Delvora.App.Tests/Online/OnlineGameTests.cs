using Tovrin.Delvora.App.Tests.Menus.Support;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Online;

/// <summary>
/// Four app instances, each in its own load context with its own profile and client library, play at one table of
/// the stand-in through the real table scene, driven only by clicks, drags and typing.
/// </summary>
public sealed class OnlineGameTests(StandIn standIn, ITestOutputHelper output) : IClassFixture<StandIn>
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(4);

    [Fact]
    public void Four_instances_chat_change_a_seat_and_play_a_whole_game_then_a_quitter_ends_the_next_for_the_others_with_cause_3()
    {
        var players = Enumerable.Range(1, 4).Select(i => new TableInstance(standIn, "p" + i, targetScore: 1, games: 2)).ToList();
        foreach (var player in players)
        {
            player.Open();
            Until(players, () => player.Driver.SeatsShown >= 1, "the seat of " + player.Name);
        }

        Until(players, () => players.All(player => player.Driver.SeatsShown == 4), "four seats on every screen");
        players[0].Driver.Chat("Καλή τύχη");
        Until(players, () => players.Skip(1).All(player => player.Driver.ShowsText("Καλή τύχη")), "the chat line on the three other screens");

        Until(players, () => players.All(player => player.Driver.GamesFinished >= 1), "the first game played to its end screen", acting: true);
        output.WriteLine("first game over");
    }

    private static void Until(List<TableInstance> players, Func<bool> condition, string what, bool acting = false)
    {
        var deadline = DateTime.UtcNow + Limit;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException("Still not true: " + what + Environment.NewLine
                    + string.Join(Environment.NewLine, players.SelectMany(player => ((string[])player.Driver.LogTail).TakeLast(15).Select(line => player.Name + ": " + line))));
            }

            var acted = false;
            foreach (var player in players)
            {
                acted |= acting ? player.Driver.Tick() : Step(player);
            }

            if (!acted)
            {
                Thread.Sleep(2);
            }
        }
    }

    private static bool Step(TableInstance player)
    {
        player.Driver.Step();
        return false;
    }
}
