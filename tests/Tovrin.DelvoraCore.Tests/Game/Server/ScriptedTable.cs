using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>One server dealing seeded hands and four scripted seats p1 to p4, joined and with their models made.</summary>
internal sealed class ScriptedTable
{
    private const int MaxActs = 50_000;

    /// <param name="trickActs">Each seat's own act in the tricks, by its id; the fixed script's when absent.</param>
    public ScriptedTable(int seed, int target, Func<string, Func<Game<Player>, IRound<Player>, Message>>? trickActs = null)
    {
        var random = new Random(seed);
        Server = new GameServer(NoOpLoggingService.Instance, () => CardDisctributor.DistributeCards(random));
        Seats = [.. ServerStates.Ids.Select(id => new ScriptedSeat(id, Server, target, trickActs?.Invoke(id)))];
        Seats.ForEach(seat => seat.Join());
        Seats.ForEach(seat => seat.Drain());
    }

    public GameServer Server { get; }

    public List<ScriptedSeat> Seats { get; }

    /// <summary>
    /// Plays the game to its end on this thread, one act at a time: the first seat with something to send sends it,
    /// every seat applies what it was told, no seat may have been refused, and the act is handed to the caller.
    /// </summary>
    public void PlayToEnd(Action<Message> afterAct)
    {
        for (var acts = 0; !Seats.All(seat => seat.IsDone); acts++)
        {
            Assert.True(acts < MaxActs, "the game did not end");
            var act = Seats.Select(seat => seat.ActOnce()).FirstOrDefault(sent => sent != null);
            Assert.NotNull(act);
            Seats.ForEach(seat => seat.Drain());
            Assert.All(Seats, seat => Assert.Empty(seat.Errors));
            afterAct(act);
        }
    }
}
