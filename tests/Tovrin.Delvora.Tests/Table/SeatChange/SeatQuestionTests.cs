/*
 * Reports seat requests to the scene, taps Accept or Decline and checks the recorded call, the
 * buttons and the question itself. Asked brings up the question; from there a test decides when
 * the table answers, so it can look at the screen while an answer is still pending or slip another
 * report in before it.
 */
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Tests.Table.SeatChange;

/// <summary>Another player asks for the user's seat: the question offers the first requester, answered by Accept or Decline.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class SeatQuestionTests
{
    private const string Question = "AskedForSeat";
    private const string Accept = Question + "/Buttons/Accept";
    private const string Decline = Question + "/Buttons/Decline";

    [Fact]
    public void Each_report_binds_the_answers_to_its_first_requester_and_a_report_of_none_hides_the_question()
    {
        var world = Asked("ann");
        // Bob is added first and the test counts on the dictionary listing him first, so the
        // answers move from Ann to Bob.
        world.Report(table => table.OnSeatChangeRequests(Requests("bob", "ann")));

        world.Tap(Accept);
        Assert.Equal(["accept bob"], world.Table.Calls);

        // A null report means no requests, just as the empty one below does.
        world.Report(table => table.OnSeatChangeRequests(null!));
        Assert.False(world.Shows(Question));
        world.Report(table => table.OnSeatChangeRequests([]));
        Assert.False(world.Shows(Question));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Accept_switches_both_answers_off_until_the_table_answers_and_a_failure_keeps_the_question(bool accepted)
    {
        var world = Asked("ann");

        world.Tap(Accept);
        // The tap has recorded the call but the table has not answered yet, so both buttons must
        // be off here.
        Assert.False(world.Button(Accept).Interactable);
        Assert.False(world.Button(Decline).Interactable);
        world.Answer(accepted);

        Assert.Equal(["accept ann"], world.Table.Calls);
        Assert.True(world.Button(Accept).Interactable);
        Assert.True(world.Button(Decline).Interactable);
        Assert.Equal(!accepted, world.Shows(Question));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Decline_hides_the_question_once_the_table_takes_it_and_a_failed_one_shows_it_again_even_after_the_request_went(bool declined)
    {
        var world = Asked("ann");

        world.Tap(Decline);
        // The request goes while the decline is still unanswered. This order is the point of the
        // test: a failed decline brings the question back even so.
        world.Report(table => table.OnSeatChangeRequests(null!));
        world.Answer(declined);

        Assert.Equal(["decline ann"], world.Table.Calls);
        Assert.Equal(!declined, world.Shows(Question));
    }

    /// <summary>
    /// Seats both possible requesters, so each has a known player behind the id, and makes sure the
    /// question is up before the test goes on.
    /// </summary>
    private static SeatChangeWorld Asked(string requester)
    {
        var world = new SeatChangeWorld().Seated(1, ("ann", 2, SeatChangeWorld.Person("ann")), ("bob", 4, SeatChangeWorld.Person("bob")));
        world.Report(table => table.OnSeatChangeRequests(Requests(requester)));
        Assert.True(world.Shows(Question));
        return world;
    }

    /// <summary>
    /// Every request is for seat 1, where Asked puts the user.
    /// </summary>
    private static Dictionary<string, IncomingSeatRequest> Requests(params string[] requesters) =>
        requesters.ToDictionary(id => id, _ => new IncomingSeatRequest { requestedSeat = 1 });
}
