/*
 * Checks how the friend, friend request and game request lists are paged, searched and bounded.
 * The test framework builds a new instance for each test case and runs the asynchronous set-up
 * first, so a case starts with its own owner and five friends even though the backend is shared.
 * Usernames carry a tag unique to the instance, and searches must include it to match. Game
 * invitations are written straight into the database, then read back through the callable.
 */
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Functions.Social;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Tests.Functions.Social;

/// <summary>One owner with five friends, whose usernames share a tag; two of them start with the tag and "an".</summary>
public sealed class PlayerListsTests : IClassFixture<RunningBackend>, IAsyncLifetime
{
    private readonly RunningBackend _backend;
    /// <summary>
    /// Nine characters: a "t" and eight hex digits. It keeps "ann" or "bob" of one test case from
    /// clashing with the same name of another on the shared backend.
    /// </summary>
    private readonly string _tag = "t" + Guid.NewGuid().ToString("N")[..8];
    private SignedInPlayer _owner = null!;
    private List<SignedInPlayer> _friends = [];

    public PlayerListsTests(RunningBackend backend)
    {
        _backend = backend;
    }

    public async Task InitializeAsync()
    {
        _owner = await SignedInPlayer.Create(_backend, _tag + "owner");
        foreach (var name in new[] { "ann", "anna", "bob", "carl", "dora" })
        {
            var friend = await SignedInPlayer.Create(_backend, _tag + name);
            // The friend asks and the owner accepts, in that order, because an answer without a
            // pending request is refused.
            await friend.Call("friendRequestCallable", new Dictionary<string, object?> { ["friendId"] = _owner.Uid });
            await _owner.Call("friendRequestAcceptanceCallable", new Dictionary<string, object?> { ["friendId"] = friend.Uid, ["accept"] = true });
            _friends.Add(friend);
        }
    }

    public Task DisposeAsync() => Task.CompletedTask;

    private async Task<FriendListElement> Friends(GenericGetItemsBasedOnFriendRequest? request) =>
        await _owner.Call<FriendListElement>("getFriendsCallable", request);

    [Fact]
    public async Task Pages_run_in_ascending_id_order_and_each_goes_on_after_the_id_of_its_cursor()
    {
        var seen = new List<string?>();
        var pageSizes = new List<int>();
        string? cursor = null;
        // Five friends in pages of two give 2, 2 and 1 items. The fourth request goes on after the
        // very last id and must come back empty, leaving the cursor as it was.
        for (var page = 0; page < 4; page++)
        {
            var answer = await Friends(new(null, cursor is null ? null : new(cursor, null), 2));
            seen.AddRange(answer.items!.Select(item => item.id));
            pageSizes.Add(answer.items!.Count);
            cursor = seen.LastOrDefault();
        }

        Assert.Equal(_friends.Select(friend => friend.Uid).Order(StringComparer.Ordinal), seen);
        Assert.Equal([2, 2, 1, 0], pageSizes);
        // Without a request body the server chooses the page size itself, and reports 10.
        Assert.Equal(10, (await _owner.Call<FriendListElement>("getFriendsCallable")).pageSize);
    }

    /// <summary>
    /// "AN" finds ann and anna whatever its case, and "anna" finds one of them. An empty or missing
    /// search keeps all five friends. With a cursor at "an" the search for "an" gives nothing,
    /// although two names match it.
    /// </summary>
    [Theory]
    [InlineData("AN", null, 2)]
    [InlineData("anna", null, 1)]
    [InlineData("", null, 5)]
    [InlineData(null, null, 5)]
    [InlineData("an", "an", 0)]
    [InlineData("zz", null, 0)]
    public async Task A_search_keeps_usernames_starting_with_its_text_and_paging_on_within_it_ends_the_list(
        string? search, string? pageUsername, int count)
    {
        // An empty search goes out without the tag, since adding it would turn the case into a
        // real prefix search. A null search leaves the filter out altogether, and a null page
        // username leaves out the cursor.
        var request = new GenericGetItemsBasedOnFriendRequest(
            search is null ? null : new(null, search.Length == 0 ? "" : _tag + search),
            pageUsername is null ? null : new(null, _tag + pageUsername),
            10);

        var items = (await Friends(request)).items!;

        Assert.Equal(count, items.Count);
        Assert.All(items, item => Assert.StartsWith(_tag + (search ?? "").ToLowerInvariant(), item.username));
    }

    /// <summary>
    /// The values lie just outside both ends of the allowed 1 to 100, plus a negative one, spread
    /// over the three lists so that each is seen to check its page size.
    /// </summary>
    [Theory]
    [InlineData("getFriendsCallable", 0)]
    [InlineData("getFriendRequestsCallable", 101)]
    [InlineData("getGameRequestsCallable", -1)]
    public async Task A_page_size_out_of_range_is_refused(string list, int pageSize)
    {
        var refusal = await _owner.Refusal(list, new Dictionary<string, object?> { ["pageSize"] = pageSize });

        Assert.Equal("Invalid argument: pageSize must be from 1 to 100", refusal);
    }

    [Fact]
    public async Task Game_requests_list_the_inviting_friend_with_the_table_score_and_seat()
    {
        var inviters = _friends.Take(2).ToList();
        _backend.App.Services.GetRequiredService<SqliteDatabase>().InTransaction((connection, transaction) =>
        {
            GameRequests.Invite(connection, transaction, inviters[0].Uid, _owner.Uid, "table-a", 500, 2);
            GameRequests.Invite(connection, transaction, inviters[1].Uid, _owner.Uid, "table-b", 1000, 3);
            // The second inviter invites twice, to table-b and then to table-c. Only table-c with
            // score 1 and seat 4 is expected below, so a later invitation replaces the earlier one
            // from the same friend.
            GameRequests.Invite(connection, transaction, inviters[1].Uid, _owner.Uid, "table-c", 1, 4);
        });

        var items = (await _owner.Call<GameRequestListElement>("getGameRequestsCallable",
            new Dictionary<string, object?> { ["filter"] = new Dictionary<string, object?> { ["username"] = "" } })).items!;

        // Ids are generated, so which inviter comes first is not known beforehand; the expected
        // rows are sorted by ordinal id as the list is.
        var expected = new[] { (inviters[0].Uid, "table-a", 500, 2), (inviters[1].Uid, "table-c", 1, 4) }.OrderBy(row => row.Item1, StringComparer.Ordinal);
        Assert.Equal(expected, items.Select(item => (item.friend!.id!, item.tableId!, item.score, item.seat)));
        Assert.All(items, item => Assert.NotNull(item.friend!.stats));
    }
}
