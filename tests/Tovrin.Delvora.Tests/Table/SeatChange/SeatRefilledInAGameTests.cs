/*
 * Starts a game, lets a seat be left and retaken, stops the game's countdowns and checks that no
 * seat still shows one.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Tests.Table.SeatChange;

/// <summary>A seat emptied and taken again while a game is on: the game's give and take countdowns are the only ones.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class SeatRefilledInAGameTests
{
    [Fact]
    public void Once_the_game_stops_its_countdowns_none_runs_on()
    {
        var world = new SeatChangeWorld().Seated(1,
            ("ann", 2, SeatChangeWorld.Person("ann")), ("bob", 3, SeatChangeWorld.Person("bob")), ("cat", 4, SeatChangeWorld.Person("cat")));
        world.Tap("StartButton");
        world.Report(table => table.OnGameMessageReceived(new Message(MessageType.DistributionFirst8, "server",
            new DistributionMessage(Enumerable.Range(2, 8).Select(value => (ICard)Card.CardFactory.Create(value, CardColor.Blue))))));
        // Waits for every seat's countdown to show, so that their absence at the end is the result
        // of Stop.
        world.StepUntil(() => world.Manager.CurrentGame.IsGameOn && SeatTimes(world).All(time => time.SceneObject.ActiveSelf), "the deal and its countdowns");

        // Cat's record is still known to the table, so the same id can sit down again. A countdown
        // started for her apart from the game's own would outlast Stop.
        world.Report(table => table.OnParticipantSeatRemoved("cat", 4));
        world.Report(table => table.OnParticipantSeatAdded("cat", 4));
        world.Manager.MultiTimeManager.Stop();
        // Runs past the whole give and take limit, so the check covers more than the moment after
        // Stop.
        world.App.Advance(GameManager.TimeLimitBetweenGiveTake + 5);

        Assert.All(SeatTimes(world), time => Assert.False(time.SceneObject.ActiveSelf, "a countdown runs on: " + time.Content));
    }

    /// <summary>
    /// Reads TablePlayers anew at each use, so it also finds the label of a player seated since the
    /// last call.
    /// </summary>
    private static IEnumerable<Label> SeatTimes(SeatChangeWorld world) => world.Manager.TablePlayers.Values.Select(player => player.Time);
}
