/*
 * Follows the user's own request for a seat, from the tap through the table's answer to the report
 * that moves players. An empty seat is asked for by its own tap, a taken one through the options
 * of the player there, which leads to the waiting panel. OptionsOpenAtAnn and WaitingForAnn bring
 * the scene to those two points. A successful answer means that the table took the operation;
 * seats change by OnSeatsChange.
 */
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Tests.Table.SeatChange;

/// <summary>The user asks for a seat and may withdraw; the table reports the moves.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class SeatRequestTests
{
    private const string Waiting = "WaitingForChangeSeatRequestPanel";
    private const string Cancel = Waiting + "/Container/Buttons/Cancel";

    [Fact]
    public void Before_the_start_an_empty_seat_is_asked_for_and_the_tables_move_seats_the_others_around_the_user_anew()
    {
        // Ann at 3 is next to the user at 2, hence "2 Player".
        var world = new SeatChangeWorld().Seated(2, ("ann", 3, SeatChangeWorld.Person("ann")));
        Assert.True(world.Shows("2 Player"));

        world.Tap("4 player empty seat");
        world.Answer(success: true);

        // Places run on past seat 4: the fourth place from seat 2 is 2 + 3 = 5, which wraps to
        // seat 1.
        Assert.Equal(["request 1"], world.Table.Calls);
        Assert.False(world.Shows(Waiting));

        // Ann keeps seat 3, yet her panel changes, because the user's move to 1 makes her (3 - 1)
        // + 1, the "3 Player".
        world.Report(table => table.OnSeatsChange(new() { ["me"] = new TablePlayerBody { seat = 1 }, ["ann"] = new TablePlayerBody { seat = 3 } }));

        Assert.Equal(1, world.Manager.Me!.GlobalSeat);
        Assert.False(world.Shows("2 Player"));
        Assert.True(world.Shows("3 Player"));
        Assert.Equal("ANN", SeatChangeWorld.TextOf(world.Find("3 Player/Name")));

        world.Tap("4 player empty seat");
        // The same panel now stands for seat 4, as the user sits at 1.
        Assert.Equal(["request 1", "request 4"], world.Table.Calls);
    }

    [Fact]
    public void Alone_at_the_table_or_before_the_table_names_the_users_seat_an_empty_seat_asks_for_nothing()
    {
        // No seat is reported yet, so the first tap has no user's seat to count from. The second
        // tap has one, but nobody else is at the table.
        var world = new SeatChangeWorld();
        world.Tap("2 player empty seat");

        world.Seated(1);
        world.Tap("2 player empty seat");

        Assert.Empty(world.Table.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_for_a_players_seat_waits_for_the_answer_and_a_refused_one_reopens_the_options(bool granted)
    {
        var world = OptionsOpenAtAnn();

        world.Tap("InteractiveOptions/ChangeSeat");
        world.Answer(granted);

        Assert.Equal(["request 3"], world.Table.Calls);
        // Here granted means that the table took the request, not that Ann agreed, so the user
        // goes on waiting.
        Assert.Equal(granted, world.Shows(Waiting));
        Assert.Equal(!granted, world.Shows("InteractiveOptions"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cancel_withdraws_the_request_with_the_button_off_until_the_table_answers(bool withdrawn)
    {
        var world = WaitingForAnn();

        world.Tap(Cancel);
        Assert.False(world.Button(Cancel).Interactable);
        world.Answer(withdrawn);

        // The helper's own "request 3" comes earlier in Calls, so the last entry is the one to
        // check.
        Assert.Equal("cancel", world.Table.Calls.Last());
        Assert.True(world.Button(Cancel).Interactable);
        Assert.Equal(!withdrawn, world.Shows(Waiting));
    }

    [Fact]
    public void The_waiting_panel_goes_when_the_table_clears_the_request_or_moves_the_user()
    {
        var world = WaitingForAnn();
        world.Report(table => table.OnOutgoingSeatChangeRequestClear());
        Assert.False(world.Shows(Waiting));

        // A new world with a new request, as the first panel is already gone.
        world = WaitingForAnn();
        world.Report(table => table.OnSeatsChange(new() { ["me"] = new TablePlayerBody { seat = 3 }, ["ann"] = new TablePlayerBody { seat = 1 } }));
        Assert.False(world.Shows(Waiting));
        Assert.Equal(3, world.Manager.Me!.GlobalSeat);
        // After the swap Ann at 1 is still opposite the user at 3, so she stays on the same panel.
        Assert.True(world.Shows("3 Player"));
    }

    /// <summary>The scene keeps the option hidden; shown, it asks for the seat of the player whose options are open.</summary>
    private static SeatChangeWorld OptionsOpenAtAnn()
    {
        var world = new SeatChangeWorld().Seated(1, ("ann", 3, SeatChangeWorld.Person("ann")));
        world.Tap("3 Player/InteractiveButton");
        // The options come up without ChangeSeat, so it is switched on by hand, and a frame runs
        // before anything taps it.
        world.Find("InteractiveOptions/ChangeSeat").SetActive(true);
        world.App.Step();
        return world;
    }

    /// <summary>
    /// The request is already answered here, so the next Answer of a test meets the operation that
    /// the test itself starts.
    /// </summary>
    private static SeatChangeWorld WaitingForAnn()
    {
        var world = OptionsOpenAtAnn();
        world.Tap("InteractiveOptions/ChangeSeat");
        world.Answer(success: true);
        Assert.True(world.Shows(Waiting));
        return world;
    }
}
