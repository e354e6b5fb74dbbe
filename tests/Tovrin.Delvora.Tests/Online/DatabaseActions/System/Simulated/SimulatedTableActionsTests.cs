/*
 * Checks the table actions behind an offline game, where the user plays against three computer
 * players. LookUp turns the callback style of GetPlayerById into a list, so a test can tell one
 * answer from none. Tests that need a running table have a ScriptedUser join first, then act, and
 * leave through ExitTable, in a finally block where assertions or sends could throw on the way.
 * The refusal tests read what came back through the callbacks or the log only after the table is
 * closed.
 */
using Tovrin.Common;
using Tovrin.Delvora.Ai;
using Tovrin.Delvora.DatabaseActions.System.Simulated;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Tests.Online.DatabaseActions.System.Simulated;

[Collection(GlobalLogCollection.Name)]
public class SimulatedTableActionsTests
{
    /// <summary>
    /// Replaces the default timing, which another test pins at one second of quiet, wherever a
    /// table is opened for some other purpose than its pace.
    /// </summary>
    private static readonly AiSeatTiming Quick = new(TimeSpan.FromMilliseconds(5), TimeSpan.FromMilliseconds(5));

    /// <summary>
    /// Relies on the callback running before lookUp returns, since nothing is awaited: an empty
    /// list means no answer. It asks for seat 4 for every id, so a different seat in the answer was
    /// chosen by the actions themselves.
    /// </summary>
    private static List<(ParticipantDetails Details, byte Seat)> LookUp(Action<string, byte, Action<ParticipantDetails, byte>> lookUp, string id)
    {
        var answers = new List<(ParticipantDetails, byte)>();
        lookUp(id, 4, (details, seat) => answers.Add((details, seat)));
        return answers;
    }

    [Theory]
    [InlineData("rightUserId", "Right Opponent", 950, 2)]
    [InlineData("opUserId", "Team Player", 1200, 3)]
    [InlineData("leftUserId", "Left Opponent", 1200, 4)]
    public void The_user_sees_the_computer_players_fixed_profiles_at_their_fixed_seats(string id, string name, long power, byte seat)
    {
        // Asking for "rightUserId" at seat 4 must answer seat 2, so the seat comes with the fixed
        // profile and not from the argument.
        var (details, answeredSeat) = Assert.Single(LookUp(new SimulatedTableActions().GetPlayerById, id));

        Assert.Equal((id, name, power, seat), (details.Id, details.Details.name, details.Details.power, answeredSeat));
    }

    [Fact]
    public void The_offline_tables_computer_players_wait_a_second_of_quiet_before_they_act()
    {
        var offline = new SimulatedTableActions();
        new ScriptedUser(offline).Join();
        try
        {
            Assert.Equal(3, offline.AiPlayers.Count);
            Assert.All(offline.AiPlayers, computer => Assert.Equal(TimeSpan.FromSeconds(1), computer.GetWaitTime()));
        }
        finally
        {
            offline.ExitTable();
        }
    }

    [Fact]
    public void An_id_that_is_no_computer_player_gets_no_answer() =>
        Assert.Empty(LookUp(new SimulatedTableActions().GetPlayerById, "userId"));

    [Fact]
    public void A_computer_player_sees_everyone_with_the_servers_profile_at_the_seat_asked()
    {
        // Here the seat asked for is kept: LookUp passes 4 and 4 comes back, unlike the fixed
        // seats of the user's own view.
        var actions = new AiTableActions(new GameServer(NoOpLoggingService.Instance), new ParticipantDetails("opUserId", new()));

        var (details, seat) = Assert.Single(LookUp(actions.GetPlayerById, "userId"));

        Assert.Equal(("userId", "todo", 1000L, 1L, (byte)4), (details.Id, details.Details.name, details.Details.power, details.Details.level, seat));
    }

    [Theory]
    [InlineData("rightUserId")]
    [InlineData("opUserId")]
    [InlineData("leftUserId")]
    public void The_computer_players_statistics_stay_the_same_from_one_table_to_the_next(string id)
    {
        var tableActions = new SimulatedTableActions(() => new GameServer(NoOpLoggingService.Instance), Quick);
        // The statistics are compared as JSON text, which covers every serialized counter at once
        // and keeps the earlier value as a snapshot that no later table can change.
        string Statistics() => Json.ToJson(LookUp(tableActions.GetPlayerById, id)[0].Details.Details.stats);
        var before = Statistics();

        new ScriptedUser(tableActions).Join();
        tableActions.ExitTable();
        // Leaving and joining again on the same object gives the second table, so the value read
        // next belongs to a new game and not to the first one.
        new ScriptedUser(tableActions).Join();
        var atTheNextTable = Statistics();
        tableActions.ExitTable();

        Assert.Equal(before, atTheNextTable);
        Assert.Equal(before, Statistics());
        Assert.All(Json.FromJson<Dictionary<string, ulong>>(before).Where(counter => counter.Key != "games"),
            counter => Assert.InRange(counter.Value, 0UL, 14UL));
    }

    [Fact]
    public void A_refused_message_reaches_the_sender_as_the_servers_text_and_chat_reports_nothing()
    {
        var tableActions = new SimulatedTableActions(() => new GameServer(NoOpLoggingService.Instance), Quick);
        new ScriptedUser(tableActions).Join();
        var errors = new List<string>();
        try
        {
            // Both callbacks write to the same list, so the single entry asserted below rules out
            // an acceptance as well as a second refusal.
            tableActions.SendMessageToAll(MessageType.Pass, _ => errors.Add("accepted"), errors.Add);
            tableActions.SendChatMessage(new ChatMessage("userId", "hello"));
        }
        finally
        {
            tableActions.ExitTable();
        }

        Assert.StartsWith("Validator failed for Pass from sender userId with message: ", Assert.Single(errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_refused_chat_line_is_logged_as_a_warning()
    {
        var tableActions = new SimulatedTableActions(() => new GameServer(NoOpLoggingService.Instance), Quick);
        new ScriptedUser(tableActions).Join();
        // Capturing starts after the join, so only lines written from here on are searched. The
        // sender "stranger" must be refused while "userId", who sits at the table, must not add a
        // second refusal.
        using var log = new LogCapture();
        try
        {
            tableActions.SendChatMessage(new ChatMessage("stranger", "hello"));
            tableActions.SendChatMessage(new ChatMessage("userId", "hello"));
        }
        finally
        {
            tableActions.ExitTable();
        }

        var refusal = Assert.Single(log.Lines, line => line.Contains("Chat line refused", StringComparison.Ordinal));
        Assert.StartsWith("W Tichu ", refusal, StringComparison.Ordinal);
        Assert.Contains("stranger", refusal, StringComparison.Ordinal);
    }
}
