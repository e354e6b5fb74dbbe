/*
 * Checks the life of a friendship through the callable functions: request, answer, listing,
 * deletion and the erasure of an account. The tests create their own players on a backend shared
 * by the class, so they do not disturb one another. Most steps go through a signed-in player,
 * where a successful call returns and an expected failure is read as its message text.
 * Notification counters and the rows left after an account is deleted are read from the server's
 * own stores instead. Listing is not a neutral read: fetching a list also clears the counter that
 * belongs to it, so the order of reads matters.
 */
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Tests.Functions.Social;

public sealed class FriendsTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public FriendsTests(RunningBackend backend)
    {
        _backend = backend;
    }

    private static Dictionary<string, object?> Friend(SignedInPlayer player) => new() { ["friendId"] = player.Uid };

    /// <summary>
    /// The argument is the player who sent the request, not the one answering; the answering player
    /// is whoever makes the call with this body.
    /// </summary>
    private static Dictionary<string, object?> Answer(SignedInPlayer requester, bool accept) =>
        new() { ["friendId"] = requester.Uid, ["accept"] = accept };

    /// <summary>
    /// Reads the stored user document on the server, so looking at a counter does not reset it as
    /// fetching a list does. It throws if the document or the counter is missing, which fails the
    /// test.
    /// </summary>
    private int Counter(SignedInPlayer player, string counter) =>
        _backend.App.Services.GetRequiredService<UserDocuments>().Get(player.Uid)!["notifications"]!["counters"]![counter]!.GetValue<int>();

    /// <summary>
    /// Gives the ids in the order the server listed them. Both the friends list and the friend
    /// requests list fit, since only the items' ids are used. Calling it on a player also clears
    /// that list's notification counter.
    /// </summary>
    private static async Task<List<string?>> ListedIds(SignedInPlayer player, string list = "getFriendsCallable") =>
        (await player.Call<FriendListElement>(list)).items!.Select(item => item.id).ToList();

    [Fact]
    public async Task A_request_by_username_and_its_acceptance_push_and_count_for_the_other_side_and_make_friends_both_ways()
    {
        var aliceName = SignedInPlayer.NewUsername();
        var bobName = SignedInPlayer.NewUsername();
        var alice = await SignedInPlayer.Create(_backend, aliceName, "Alice");
        var bob = await SignedInPlayer.Create(_backend, bobName, "Bob");
        var alicePushes = await alice.ReceivePushes();
        var bobPushes = await bob.ReceivePushes();

        // The username is sent in upper case although it was registered as generated, which shows
        // that the lookup ignores case.
        await alice.Call("friendRequestCallable", new Dictionary<string, object?> { ["friendUsername"] = bobName.ToUpperInvariant() });
        await Eventually.True(() => !bobPushes.IsEmpty, "Bob hears of the request");
        // The counter has to be read before the requests are fetched: it is 1 here and the fetch
        // on the next line brings it to 0.
        var countedRequest = Counter(bob, "friendRequest");
        var request = Assert.Single((await bob.Call<FriendRequestListElement>("getFriendRequestsCallable")).items!);
        var countAfterFetch = Counter(bob, "friendRequest");
        await bob.Call("friendRequestAcceptanceCallable", Answer(alice, true));
        await Eventually.True(() => !alicePushes.IsEmpty, "Alice hears of the acceptance");

        Assert.Equal(new Dictionary<string, string> { ["type"] = "friendRequest", ["friendName"] = "Alice", ["friendId"] = alice.Uid }, Assert.Single(bobPushes));
        Assert.Equal(new Dictionary<string, string> { ["type"] = "friendAccept", ["friendName"] = "Bob", ["friendId"] = bob.Uid }, Assert.Single(alicePushes));
        Assert.Equal((1, 0), (countedRequest, countAfterFetch));
        Assert.Equal((alice.Uid, aliceName, "Alice"), (request.id, request.username, request.name));
        // This assertion must stay above the listing of Alice's friends. The accepted request left
        // her counter at 1, and that listing resets it to the 0 checked further down.
        Assert.Equal(1, Counter(alice, "friendAccept"));
        Assert.Equal([bob.Uid], await ListedIds(alice));
        // Bob lists Alice although he never sent a request, so one acceptance has made the
        // friendship visible from both sides.
        Assert.Equal([alice.Uid], await ListedIds(bob));
        Assert.Equal(0, Counter(alice, "friendAccept"));
        Assert.Empty(await ListedIds(bob, "getFriendRequestsCallable"));
    }

    [Theory]
    [InlineData("self", "You cannot send a friend request to yourself")]
    [InlineData("unknown username", "There is no player with this username")]
    [InlineData("unknown id", "There is no player with this id")]
    [InlineData("both keys", "Invalid argument: give either friendId or friendUsername")]
    [InlineData("no key", "Invalid argument: give either friendId or friendUsername")]
    [InlineData("empty id", "Invalid argument: friendId is empty")]
    [InlineData("friend", "This player is already your friend")]
    [InlineData("twice", "You have already sent this player a friend request")]
    [InlineData("requests refused", "This player does not take friend requests")]
    public async Task A_friend_request_is_refused(string situation, string message)
    {
        var alice = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername());
        var bobName = SignedInPlayer.NewUsername();
        var bob = await SignedInPlayer.Create(_backend, bobName);
        // The three situations that need earlier steps, "friend", "twice" and "requests refused",
        // fall to the default and send a well-formed request to Bob. The others are refused
        // because of the body itself. The unknown username is freshly generated and never
        // registered.
        var data = situation switch
        {
            "self" => Friend(alice),
            "unknown username" => new Dictionary<string, object?> { ["friendUsername"] = SignedInPlayer.NewUsername() },
            "unknown id" => new Dictionary<string, object?> { ["friendId"] = "0123456789abcdef" },
            "both keys" => new Dictionary<string, object?> { ["friendId"] = bob.Uid, ["friendUsername"] = bobName },
            "no key" => [],
            "empty id" => new Dictionary<string, object?> { ["friendId"] = "" },
            _ => Friend(bob),
        };
        // Brings the server into the state that makes a well-formed request fail. For "friend" the
        // request is sent and accepted, for "twice" it is left pending, and for "requests refused"
        // Bob turns requests off. The remaining situations need no preparation and match no case.
        switch (situation)
        {
            case "friend":
                await alice.Call("friendRequestCallable", Friend(bob));
                await bob.Call("friendRequestAcceptanceCallable", Answer(alice, true));
                break;
            case "twice":
                await alice.Call("friendRequestCallable", Friend(bob));
                break;
            case "requests refused":
                await bob.Call("updateSettingsCallable", new Dictionary<string, object?>
                {
                    ["profileVisibility"] = "PUBLIC", ["allowFriendRequests"] = false, ["allowGameInvites"] = true,
                });
                break;
        }

        Assert.Equal(message, await alice.Refusal("friendRequestCallable", data));
    }

    [Fact]
    public async Task A_rejected_request_makes_no_friends_and_can_be_answered_only_once()
    {
        var alice = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername());
        var bob = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername());
        await alice.Call("friendRequestCallable", Friend(bob));

        await bob.Call("friendRequestAcceptanceCallable", Answer(alice, false));
        // Bob's first answer used up the request, so accepting after rejecting finds nothing to
        // accept.
        var again = await bob.Refusal("friendRequestAcceptanceCallable", Answer(alice, true));
        // Alice sent the request and Bob did not, so she has nothing to answer: a requester cannot
        // accept on the other player's behalf.
        var notAsked = await alice.Refusal("friendRequestAcceptanceCallable", Answer(bob, true));

        Assert.Equal("There is no friend request from this player", again);
        Assert.Equal("There is no friend request from this player", notAsked);
        Assert.Empty(await ListedIds(alice));
        Assert.Empty(await ListedIds(bob, "getFriendRequestsCallable"));
        // Rejection does not block a new request. The call would throw if it were refused, so
        // reaching the end of the test is the check.
        await alice.Call("friendRequestCallable", Friend(bob));
    }

    [Fact]
    public async Task Accepting_also_answers_a_request_the_other_way_and_deleting_ends_the_friendship_for_both()
    {
        var alice = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername());
        var bob = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername());
        await alice.Call("friendRequestCallable", Friend(bob));
        // The crossing request is accepted as a second pending one; it does not turn into a
        // friendship by itself. Two requests now wait, one in each direction.
        await bob.Call("friendRequestCallable", Friend(alice));

        await bob.Call("friendRequestAcceptanceCallable", Answer(alice, true));
        // Fetched before the friendship is deleted, so an empty list can only be the effect of
        // Bob's acceptance, which also settled his own request to Alice.
        var waitingForAlice = await ListedIds(alice, "getFriendRequestsCallable");
        await bob.Call("deleteFriendCallable", Friend(alice));
        // Bob's deletion removed Alice's side too, so her own attempt finds no friendship left to
        // delete.
        var deletedTwice = await alice.Refusal("deleteFriendCallable", Friend(bob));

        Assert.Empty(waitingForAlice);
        Assert.Empty(await ListedIds(alice));
        Assert.Empty(await ListedIds(bob));
        Assert.Equal("This player is not your friend", deletedTwice);
    }

    [Fact]
    public async Task Deleting_an_account_erases_its_friendships_and_requests_on_both_sides()
    {
        var alice = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername());
        var bob = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername());
        var carol = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername());
        await alice.Call("friendRequestCallable", Friend(bob));
        await bob.Call("friendRequestAcceptanceCallable", Answer(alice, true));
        await bob.Call("friendRequestCallable", Friend(carol));
        // Together with the call above, this makes Bob the requester in one pending request and
        // the target in another, beside his friendship with Alice. The deletion therefore has to
        // clean up each column he can stand in.
        await carol.Call("friendRequestCallable", Friend(bob));

        await bob.Client.Auth.DeleteUserAsync().Within();

        using var connection = _backend.App.Services.GetRequiredService<SqliteDatabase>().Open();
        // Adds the rows that name Bob in either column of the two tables. A single row left on the
        // other player's side makes the sum positive, which a list fetched by one player might not
        // reveal.
        var rows = connection.Query(null,
            "SELECT (SELECT count(*) FROM friendships WHERE uid = $u OR friend_uid = $u) + " +
            "(SELECT count(*) FROM friend_requests WHERE target_uid = $u OR requester_uid = $u)",
            reader => reader.GetInt64(0), ("$u", bob.Uid)).Single();
        Assert.Equal(0, rows);
    }
}
