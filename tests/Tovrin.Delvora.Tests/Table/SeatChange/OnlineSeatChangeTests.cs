/*
 * Plays a seat change from end to end between two players on one running StandIn. Anna acts
 * through the scene, by taps in a SeatChangeWorld, while Bob acts through BackendTableActions
 * directly and his RecordingSeat notes what the table tells him. Each step acts, then runs Anna's
 * frames until the outcome shows, since answers arrive later. The steps build on each other: every
 * seat number expected further down follows from the moves before it.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Tests.Online.Support;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Tests.Table.SeatChange;

/// <summary>
/// Before the start, at the running stand-in: Anna in the table scene, Bob at the same table through the client
/// library. Anna moves to an empty seat, declines Bob's request for it, then accepts it, and they swap.
/// </summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class OnlineSeatChangeTests : IAsyncLifetime
{
    private readonly StandIn _standIn = new();

    public Task InitializeAsync() => _standIn.InitializeAsync();

    public Task DisposeAsync() => _standIn.DisposeAsync();

    [Fact]
    public async Task Anna_moves_to_an_empty_seat_then_declines_and_accepts_bobs_request_for_it()
    {
        // The random suffix of six hex digits keeps the two names from clashing with players of
        // other runs.
        var anna = await _standIn.Player("anna_" + Guid.NewGuid().ToString("N")[..6]);
        var bob = await _standIn.Player("bob_" + Guid.NewGuid().ToString("N")[..6]);
        var bobsTable = new BackendTableActions(bob.Backend);
        var bobHears = new RecordingSeat();
        var annasTable = new BackendTableActions(anna.Backend);
        // The score is static and outlives the test, so its old value is kept for the finally
        // block. S1 is also the score with which Bob joins below.
        var scoreBefore = GameManager.OnlineScoreSet;
        GameManager.OnlineScoreSet = GameScore.S1;
        try
        {
            var world = new SeatChangeWorld(annasTable, new CurrentUserDetails(anna.Uid, "anna", "Anna", 1000, 1, new PlayerStats()), online: true);
            // Me stays null until the table has reported the user's seat, so nothing may read it
            // before this wait ends.
            world.StepUntil(() => world.Manager.Me is not null, "Anna's seat");
            Assert.Equal(1, world.Manager.Me!.GlobalSeat);
            bobsTable.JoinTable(bob.Uid, new GameConfig(GameScore.S1), bobHears);
            world.StepUntil(() => world.Shows("2 Player"), "Bob on Anna's right");

            // The seat opposite is free: the table moves Anna there at once, and Bob is now on her left.
            var mark = _standIn.Calls.Count;
            world.Tap("3 player empty seat");
            world.StepUntil(() => world.Manager.Me!.GlobalSeat == 3, "Anna moved");
            // Counting from the mark leaves out the calls made while joining. The request carries
            // the table's seat number.
            Assert.Equal(["{\"seat\":3}"], _standIn.DataOf(SeatChangeCloudFunctions.RequestFunctionName, mark));
            world.StepUntil(() => world.Shows("4 Player") && !world.Shows("2 Player"), "Bob on Anna's left");
            Assert.Equal(2, world.Manager.TablePlayers[bob.Uid].GlobalSeat);

            // Bob asks for Anna's seat; she declines.
            Ask(bobsTable, 3);
            world.StepUntil(() => world.Shows("AskedForSeat"), "Bob's request on Anna's screen");
            // Clears may have been recorded before this point, so the count is taken before the
            // tap and the wait below looks for an increase.
            var outgoingClears = bobHears.Count(line => line == "outgoing clear");
            world.Tap("AskedForSeat/Buttons/Decline");
            world.StepUntil(() => !world.Shows("AskedForSeat"), "the question gone");
            // A decline goes through the accept function with accept set to false. No mark is
            // passed, so this has to come before the second answer adds another call.
            Assert.Equal(["{\"accept\":false,\"requesterId\":\"" + bob.Uid + "\"}"], _standIn.DataOf(SeatChangeCloudFunctions.AcceptFunctionName));
            world.StepUntil(() => bobHears.Count(line => line == "outgoing clear") > outgoingClears, "Bob's request cleared");
            Assert.Equal(3, world.Manager.Me!.GlobalSeat);

            // He asks again; she accepts, and they swap.
            Ask(bobsTable, 3);
            world.StepUntil(() => world.Shows("AskedForSeat"), "Bob's second request");
            world.Tap("AskedForSeat/Buttons/Accept");
            world.StepUntil(() => world.Manager.Me!.GlobalSeat == 2, "Anna in Bob's seat");
            // Places are counted from the user's seat: with Anna at 2 and Bob at 3, he is (3 - 2)
            // + 1, the "2 Player".
            world.StepUntil(() => !world.Shows("AskedForSeat") && world.Shows("2 Player") && !world.Shows("4 Player"), "Bob on Anna's right");
            Assert.Equal(3, world.Manager.TablePlayers[bob.Uid].GlobalSeat);

            // His picture still opens his profile.
            world.Tap("2 Player/InteractiveButton");
            world.Tap("InteractiveOptions/ViewProfile");
            world.StepUntil(() => world.ShowsText("@" + world.Manager.TablePlayers[bob.Uid].User.Details.username), "Bob's profile");
        }
        finally
        {
            // The static score is put back before the exits are awaited, so a failing exit can't
            // leave it changed.
            GameManager.OnlineScoreSet = scoreBefore;
            await annasTable.ExitTable().Within();
            await bobsTable.ExitTable().Within();
        }
    }

    /// <summary>
    /// Turns the two callbacks into a task and blocks on it, so the table has taken Bob's request
    /// before Anna's frames run on. A refusal is thrown here and fails the test at the request
    /// itself.
    /// </summary>
    private static void Ask(BackendTableActions table, byte seat)
    {
        var asked = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        table.RequestSeatChange(seat, asked.SetResult, asked.SetException);
        asked.Task.Within().Wait();
    }
}
