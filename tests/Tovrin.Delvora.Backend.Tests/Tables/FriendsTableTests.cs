/*
 * Plays invitations between friends through the server functions, as signed-in clients call them.
 * Each test makes its own pair of friends on the backend shared by the class, has the host create
 * a table with an invitation, and follows the friend's answer. Fresh users keep the tests apart,
 * though tables left by one test stay on the shared backend.
 */
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Tests.Tables;

public sealed class FriendsTableTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public FriendsTableTests(RunningBackend backend)
    {
        _backend = backend;
    }

    private Task<(SignedInPlayer Host, SignedInPlayer Friend)> Friends() => SignedInPlayer.Friends(_backend);

    /// <summary>
    /// The seats are keyed by the friend's uid. The host is given seat 1, and the seat named here
    /// is the one the friend should get on accepting.
    /// </summary>
    private static Dictionary<string, object?> Invitation(SignedInPlayer friend, int localSeat) => new()
    {
        ["score"] = 500,
        ["friends"] = new Dictionary<string, object?> { [friend.Uid] = new Dictionary<string, object?> { ["seat"] = localSeat } },
    };

    [Fact]
    public async Task An_invited_friend_hears_of_it_finds_it_listed_and_is_seated_on_the_kept_seat_by_accepting()
    {
        var (host, friend) = await Friends();
        // The device must be registered before the table is created, or there would be no token to
        // send the invitation to.
        var pushes = await friend.ReceivePushes();

        var created = await host.Call<CreateTableWithFriendsResponse>("createTableWithFriendsCallable", Invitation(friend, 3));
        // The push reaches the client separately from the function's response, so the test polls
        // for it.
        await Eventually.True(() => !pushes.IsEmpty, "the friend hears of the invitation");
        var listed = Assert.Single((await friend.Call<GameRequestListElement>("getGameRequestsCallable")).items!);
        var stranger = await SignedInPlayer.Create(_backend);
        // A stranger asks for a table with the same score while the invitation is still open.
        // Landing at the host's table is fine, but not on the kept seat 3.
        var elsewhere = await stranger.Call<JoinTableResponse>("joinTableCallable", new Dictionary<string, object?> { ["score"] = 500 });
        // A request is identified by the uid of the host who sent it.
        var accepted = await friend.Call<GameRequestAcceptanceResponse>("gameRequestAcceptanceCallable",
            new Dictionary<string, object?> { ["requestId"] = host.Uid, ["accept"] = true });
        // Reads the seat from the realtime database with the friend's own client, so the stored
        // table is checked as well as the function's answer.
        var seat = await friend.Client.GetDatabaseRootReference(accepted.databaseUrl!)
            .Child("tables/" + accepted.tableId + "/players/" + friend.Uid + "/seat").GetValueAsync().Within();

        Assert.Equal((byte)1, created.seat);
        Assert.Equal(new Dictionary<string, string> { ["type"] = "gameRequest", ["friendName"] = "Host", ["friendId"] = host.Uid }, Assert.Single(pushes));
        Assert.Equal((host.Uid, created.tableId, 500, 3), (listed.friend!.id, listed.tableId, listed.score, listed.seat));
        Assert.NotEqual((created.tableId, (byte)3), (elsewhere.tableId, elsewhere.seat));
        Assert.Equal((created.tableId, created.gameId, (byte)3), (accepted.tableId, accepted.gameId, accepted.seat));
        // The database client returns whole numbers as long, hence 3L where the function responses
        // use a byte.
        Assert.Equal(3L, seat.Value);
        // Accepting uses the request up, so it is no longer listed.
        Assert.Empty((await friend.Call<GameRequestListElement>("getGameRequestsCallable")).items!);
    }

    [Fact]
    public async Task Only_friends_who_allow_invitations_can_be_invited_and_a_declined_invitation_keeps_no_seat()
    {
        var (host, friend) = await Friends();
        var stranger = await SignedInPlayer.Create(_backend);

        var refused = await host.Refusal("createTableWithFriendsCallable", Invitation(stranger, 2));
        await host.Call("createTableWithFriendsCallable", Invitation(friend, 4));
        await friend.Call("gameRequestAcceptanceCallable", new Dictionary<string, object?> { ["requestId"] = host.Uid, ["accept"] = false });
        // Declining removed the request, so accepting it afterwards finds nothing.
        var again = await friend.Refusal("gameRequestAcceptanceCallable", new Dictionary<string, object?> { ["requestId"] = host.Uid, ["accept"] = true });

        Assert.Equal("The player " + stranger.Uid + " cannot be invited", refused);
        Assert.Equal("There is no game request from " + host.Uid, again);
    }
}
