/*
 * Feeds the server random messages from seated players, strangers and null senders, in seven
 * phases of a game. Each round builds a new server, puts it in the phase's state, sends one
 * message and collects what comes back through either callback. There must be one answer, and if
 * it is a GameServerError the state's text must be the same as before. HostileValue and
 * HostileCard mix broken JSON with well-formed bodies, so both parsing and the rules are reached.
 */
using System.Globalization;
using Tovrin.Common;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.MessageStateChangers;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>Whatever a seat sends, in any phase, the server answers exactly once and a refusal changes nothing.</summary>
public class GameServerHostileInputTests
{
    private const int MessagesPerPhase = 400;

    public static TheoryData<string> Phases => ["seated", "started", "dealt", "continued", "lead", "single", "dragon"];

    /// <summary>
    /// The default arm serves "dragon" and would also take a newly added name, so give a new phase
    /// its own arm.
    /// </summary>
    private static ServerGameState PhaseState(string phase) => phase switch
    {
        "seated" => ServerStates.Seated(),
        "started" => ServerStates.Started(),
        "dealt" => ServerStates.Dealt(),
        "continued" => ServerStates.Continued(),
        "lead" => ServerStates.InTrick("p1"),
        "single" => ServerStates.InTrick("p1", "b2", "p4"),
        _ => ServerStates.InTrick("p4", "dr", "p4"),
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void Every_message_gets_exactly_one_answer_and_a_refusal_changes_nothing(string phase)
    {
        // The mask gives a seed from 0 to 65535. .NET randomises string hashes per process, so the
        // sequence for a phase differs from run to run.
        var random = new Random(phase.GetHashCode(StringComparison.Ordinal) & 0xFFFF);
        for (var i = 0; i < MessagesPerPhase; i++)
        {
            // A new server for each message keeps an accepted one from moving later ones into
            // another phase.
            var server = new GameServer(NoOpLoggingService.Instance, () => CardDisctributor.DistributeCards(new Random(1)));
            server.State.ApplyFrom(PhaseState(phase));
            var before = server.State.ToString();
            var message = Hostile(random);
            var answers = new List<object>();

            // Both callbacks fill one list, so a success followed by a refusal would count as two
            // answers and fail.
            server.Accept(message, answers.Add, answers.Add);

            if (Assert.Single(answers) is GameServerError error)
            {
                Assert.Equal(before, server.State.ToString());
                // Only a kind no seat may send is refused as the table's own fault: the rules never crash.
                Assert.True(error.code != GameServerErrorCode.UnexpectedInternalError || AllMessageServerStateChangers.Find(message.type) == null,
                    error.message);
            }
        }
    }

    private static Message Hostile(Random random)
    {
        // p1 and p4 appear twice, so each is drawn 2 times in 8; they are the current players in
        // the trick phases.
        string?[] senders = ["p1", "p2", "p3", "p4", "p1", "p4", "stranger", null];
        var type = (MessageType)random.Next(-1, 19);
        return new Message(type, senders[random.Next(senders.Length)]) { value = HostileValue(random) };
    }

    /// <summary>
    /// Of the 12 draws, 10 and 11 fall to the default arm, so one value in six is a play of 0 to 5
    /// cards. Scores come out as 0, 500 or 1000.
    /// </summary>
    private static string? HostileValue(Random random) => random.Next(12) switch
    {
        0 => null,
        1 => "",
        2 => "null",
        3 => "{}",
        4 => "[1, 2",
        5 => "{\"cardsPlayed\":null,\"mustNumber\":" + random.Next(-2, 20).ToString(CultureInfo.InvariantCulture) + "}",
        6 => "{\"numOfCards\":" + random.Next(-5, 300).ToString(CultureInfo.InvariantCulture) + ",\"ready\":true,\"value\":\"x\"}",
        7 => Json.ToJson(new DragonMessage(random.Next(2) == 0 ? "p1" : "ghost")),
        8 => Json.ToJson(new WinPointsThresholdMessage(random.Next(3) * 500)),
        9 => Json.ToJson(new CardExchangeMessageBody(new Dictionary<string, CardElement>
        {
            ["p2"] = HostileCard(random), [random.Next(2) == 0 ? "p3" : "p1"] = HostileCard(random), ["p4"] = HostileCard(random),
        })),
        _ => Json.ToJson(new PlayMessage([.. Enumerable.Range(0, random.Next(0, 6)).Select(_ => HostileCard(random))],
            random.Next(3) == 0 ? random.Next(0, 16) : null)),
    };

    /// <summary>Mostly cards that exist, some that do not, and Phoenixes standing for any value.</summary>
    private static CardElement HostileCard(Random random) => random.Next(4) == 0
        ? new CardElement(random.Next(-3, 20), (CardColor)random.Next(0, 10), random.Next(-1, 16))
        : CardElement.FromCard(Card.CardFactory.AllCards[random.Next(Card.CardFactory.AllCards.Count)]);
}
