/*
 * Opens both seat panels before a game, deals the first eight cards through the listener and
 * checks that both panels are gone.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Tests.Table.SeatChange;

/// <summary>The seat panels belong to the time between games: once the deal starts the game, they go.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class SeatPanelsInAGameTests
{
    [Fact]
    public void The_first_deal_closes_the_options_and_the_question()
    {
        var world = new SeatChangeWorld().Seated(1,
            ("ann", 2, SeatChangeWorld.Person("ann")), ("bob", 3, SeatChangeWorld.Person("bob")), ("cat", 4, SeatChangeWorld.Person("cat")));
        world.Tap("StartButton");
        // Keyed by the asking player; seat 1 is the user's own, so the question appears.
        world.Report(table => table.OnSeatChangeRequests(new() { ["ann"] = new IncomingSeatRequest { requestedSeat = 1 } }));
        world.Tap("3 Player/InteractiveButton");
        Assert.True(world.Shows("InteractiveOptions"));
        Assert.True(world.Shows("AskedForSeat"));

        // Range(2, 8) starts at 2 and counts eight, which gives the blue cards 2 to 9.
        world.Report(table => table.OnGameMessageReceived(new Message(MessageType.DistributionFirst8, "server",
            new DistributionMessage(Enumerable.Range(2, 8).Select(value => (ICard)Card.CardFactory.Create(value, CardColor.Blue))))));
        world.StepUntil(() => world.Manager.CurrentGame.IsGameOn, "the game on");
        // One more frame after the game is on, so the panels need not close in the very frame that
        // sets the flag.
        world.App.Step();

        Assert.False(world.Shows("InteractiveOptions"));
        Assert.False(world.Shows("AskedForSeat"));
    }
}
