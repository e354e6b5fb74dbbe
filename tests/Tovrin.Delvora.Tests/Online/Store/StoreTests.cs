using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Actions;
using Tovrin.Delvora.State.Middleware;
using Tovrin.Delvora.State.Reducers;
using Tovrin.Delvora.Tests.Online.Support;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Tests.Online.Store;

[Collection(MenuOnScreenCollection.Name)]
public sealed class StoreTests(StandIn standIn) : IClassFixture<StandIn>, IDisposable
{
    /// <summary>
    /// Each test gets its own folder, since xUnit creates the class anew for every test. Several
    /// PersistenceManager objects can then open the same folder within one test and see nothing
    /// from another.
    /// </summary>
    private readonly string _cacheFolder = Directory.CreateTempSubdirectory("delvora-store").FullName;
    private readonly MenuOnScreen _menu = new();

    public void Dispose()
    {
        _menu.Dispose();
        Directory.Delete(_cacheFolder, true);
    }

    [Fact]
    public async Task Pages_go_on_after_the_last_friend_shown_within_a_search_too_and_never_show_one_twice()
    {
        var prefix = "s" + Guid.NewGuid().ToString("N")[..5];
        var (owner, ownerId) = await standIn.Player(prefix + "own");
        foreach (var name in new[] { "ab1", "ab2", "ab3", "cd1", "cd2" })
        {
            var (friend, _) = await standIn.Player(prefix + name);
            await Befriend(friend, ownerId, owner, friend.Auth.CurrentUser!.UserId);
        }

        var (store, state) = NewStore(owner);
        var mark = standIn.Calls.Count;

        await Fetch(store, state.Friends, new ListFetchAction<FriendListItemElement> { PageSize = 3, Clear = true, SearchText = "" });
        // Kept for two later checks: its last id is the cursor that the second request must carry,
        // and the list object itself must have been replaced.
        var firstPage = state.Friends.ItemsToDisplay!;
        await Fetch(store, state.Friends, new ListFetchAction<FriendListItemElement> { PageSize = 3, NextPage = true });
        // Three friends from the first page and two from the second make five. The distinct count
        // rules out a friend shown twice, and the plain count rules out extra rows.
        Assert.Equal(5, state.Friends.ItemsToDisplay!.Select(friend => friend.id).Distinct().Count());
        Assert.Equal(5, state.Friends.ItemsToDisplay!.Count);
        // A page must produce a new list and not extend the old one; Fetch depends on this too, as
        // it recognises a finished page by the changed reference.
        Assert.NotSame(firstPage, state.Friends.ItemsToDisplay);

        // Three of the five names match the search, so a page size of 2 forces a second page with
        // one friend. The owner's own name ends in "own" and does not match.
        await Fetch(store, state.Friends, new ListFetchAction<FriendListItemElement> { PageSize = 2, Clear = true, SearchText = prefix + "ab" });
        await Fetch(store, state.Friends, new ListFetchAction<FriendListItemElement> { PageSize = 2, NextPage = true, SearchText = prefix + "ab" });
        // Sorted before comparing, because the order of the pages is not what this checks.
        Assert.Equal([prefix + "ab1", prefix + "ab2", prefix + "ab3"], state.Friends.ItemsToDisplay!.Select(friend => friend.username).Order());

        var requests = standIn.DataOf(GetFriendsCloudFunction.FunctionName, mark);
        Assert.Equal("{\"filter\":{\"username\":\"\"},\"pageSize\":3}", requests[0]);
        // Without a search text the filter is left out altogether, and the page goes on after the
        // last friend shown.
        Assert.Equal("{\"page\":{\"id\":\"" + firstPage[^1].id + "\"},\"pageSize\":3}", requests[1]);
        Assert.StartsWith("{\"filter\":{\"username\":\"" + prefix + "ab\"},\"page\":{\"id\":", requests[3]);
        // A new manager on the same folder reads what the store has written to disk. The five
        // friends shown after the second page must not all be there.
        Assert.Equal(3, new PersistenceManager(_cacheFolder).Friends.Get().Count);
    }

    [Fact]
    public async Task A_failed_fetch_shows_one_toast_on_the_menu_on_screen_and_leaves_the_list_idle()
    {
        var (store, state) = NewStore(await standIn.SignedIn());

        // A page size of 0 makes the fetch fail. The failure is reported in the background, hence
        // the wait for the menu before draining it.
        await store.ActReduce(new ListFetchAction<GameRequestListItemElement> { PageSize = 0 });
        await Eventually.True(() => _menu.Waiting > 0, "the toast queued to the menu");
        _menu.Drain();

        Assert.Equal([LanguageConfig.GetConfiguredLanguage().AnErrorOccurredPleaseTryAgainLater], _menu.Toasts.MessageQueue);
        // The list must return to idle after a failure as well, or it would look as if the fetch
        // were still going on.
        Assert.Equal(AppState.FetchStatus.Idle, state.GameRequests.Status);
    }

    [Fact]
    public async Task An_accepted_friend_request_leaves_both_lists_and_the_cache_and_a_refused_decision_leaves_it_with_a_toast()
    {
        var (owner, ownerId) = await standIn.Player("r" + Guid.NewGuid().ToString("N")[..8]);
        var (asker, askerId) = await standIn.Player("r" + Guid.NewGuid().ToString("N")[..8]);
        // The request has to exist at the backend before the owner's store fetches its list.
        await Succeeds(done => FriendRequestCloudFunction.RequestByFriendId(ownerId, done, _ => { }, asker));
        var (store, state) = NewStore(owner);
        await Fetch(store, state.FriendRequests, new ListFetchAction<FriendRequestListItemElement> { Clear = true });
        Assert.Equal([askerId], state.FriendRequests.ItemsToDisplay!.Select(request => request.id));

        // "nobody" has sent no request, so the decision is refused. The toast must appear and the
        // real request must remain, ready for the second decision.
        await store.ActReduce(new FriendRequestAcceptOrRejectAction("nobody", true));
        await Eventually.True(() => _menu.Waiting > 0, "the decision's toast");
        _menu.Drain();
        Assert.Equal([LanguageConfig.GetConfiguredLanguage().FriendRequestAcceptanceActionFailedPleaseTryLater], _menu.Toasts.MessageQueue);
        Assert.Single(state.FriendRequests.ItemsToDisplay!);

        await store.ActReduce(new FriendRequestAcceptOrRejectAction(askerId, true));
        // The decision ends once nothing is under way; the request leaves the lists a moment before that.
        await Eventually.True(() => state.FriendRequests.RequestActionsInProgress.Value == 0 && state.FriendRequests.ItemsToDisplay!.Count == 0, "the accepted request gone and nothing under way");
        Assert.Empty(new PersistenceManager(_cacheFolder).FriendRequests.Get());
    }

    [Fact]
    public void The_cache_shows_the_twenty_smallest_ids_once_and_a_reset_goes_back_to_them()
    {
        var cache = new PersistenceManager(_cacheFolder);
        // Ids f10 to f34, all with two digits, so sorting them as text gives the same order as
        // sorting by number. The twenty smallest are f10 to f29.
        cache.Friends.Save(Enumerable.Range(10, 25).ToDictionary(i => "f" + i, i => new FriendListItemElement { id = "f" + i }));
        var state = new AppState();

        state.Init(cache);
        // The cache is emptied between the two calls of Init, so the second one must neither clear
        // the twenty friends already loaded nor add them again.
        cache.Friends.Save([]);
        state.Init(cache);
        var reducer = new GenericListReducer<FriendListItemElement>(item => item.id!, s => s.Friends, cache.Friends);
        // Replaces what is shown with a fetched friend, so that the reset has something to undo.
        // The expected ids can come only from what the first Init loaded, as the cache was emptied
        // since.
        reducer.Reduce(state, new ListFetchedAction<FriendListItemElement>([new() { id = "f99" }], false));
        reducer.Reduce(state, new ListResetAction<FriendListItemElement>());

        Assert.Equal(Enumerable.Range(10, 20).Select(i => "f" + i), state.Friends.ItemsToDisplay!.Select(friend => friend.id));
    }

    /// <summary>
    /// The rows show when each key is sent. A page appears only when the next page is asked for and
    /// something is shown, and it names the last item, f2 of f1 and f2. A null search sends no
    /// filter. An empty search sends an empty filter on a first page but none when the next page is
    /// asked for. The size is 10 when the action does not set one.
    /// </summary>
    [Theory]
    [InlineData(false, "", false, "{\"filter\":{\"username\":\"\"},\"pageSize\":10}")]
    [InlineData(false, null, true, "{\"pageSize\":10}")]
    [InlineData(true, null, true, "{\"page\":{\"id\":\"f2\"},\"pageSize\":10}")]
    [InlineData(true, "ab", true, "{\"filter\":{\"username\":\"ab\"},\"page\":{\"id\":\"f2\"},\"pageSize\":10}")]
    [InlineData(true, "ab", false, "{\"filter\":{\"username\":\"ab\"},\"pageSize\":10}")]
    [InlineData(true, "", false, "{\"pageSize\":10}")]
    public void The_request_of_a_fetch(bool nextPage, string? search, bool shown, string expected)
    {
        // The loader returns an empty list because only the request built by RequestOf matters
        // here.
        var middleware = new GenericListBasedOnFriendFetchMiddleware<FriendListItemElement>(item => item.id!, s => s.Friends, _ => Task.FromResult(new List<FriendListItemElement>()));
        List<FriendListItemElement> displayed = shown ? [new() { id = "f1" }, new() { id = "f2" }] : [];

        var request = middleware.RequestOf(new ListFetchAction<FriendListItemElement> { NextPage = nextPage, SearchText = search }, displayed);

        Assert.Equal(expected, Tovrin.Common.Json.ToJson(DataOnly(request)));
    }

    /// <summary>
    /// Builds a store with its own state over the test's cache folder. The lists start without the
    /// cached items, since state.Init is not called. Each list reducer needs a way to get an item's
    /// id; for a game request that is the id of the friend who sent it.
    /// </summary>
    private (ActorsAndReducers Store, AppState State) NewStore(BackendService backend)
    {
        var cache = new PersistenceManager(_cacheFolder);
        var state = new AppState();
        var store = new ActorsAndReducers(backend);
        store.Init(state,
        [
            new GenericListReducer<FriendListItemElement>(item => item.id!, s => s.Friends, cache.Friends),
            new GenericListReducer<FriendRequestListItemElement>(item => item.id!, s => s.FriendRequests, cache.FriendRequests),
            new GenericListReducer<GameRequestListItemElement>(item => item.friend!.id!, s => s.GameRequests, cache.GameRequests),
            new FriendRequestReducer(cache),
        ]);
        store.AddMiddleware(new ToastErrorMiddleware());
        return (store, state);
    }

    /// <summary>
    /// Runs a fetch that is expected to succeed and waits for its page. Idle alone would not do,
    /// because the list is idle before the fetch begins too, so the list object must also have
    /// changed. A failed fetch leaves that object as it was and would never meet the condition.
    /// </summary>
    private static async Task Fetch<T>(ActorsAndReducers store, AppState.GenericListState<T> list, ListFetchAction<T> fetch)
    {
        var before = list.ItemsToDisplay;
        await store.ActReduce(fetch);
        await Eventually.True(() => list.Status == AppState.FetchStatus.Idle && !ReferenceEquals(before, list.ItemsToDisplay), "the page");
    }

    /// <summary>
    /// The order counts: the request must have succeeded before the owner can accept it. Each side
    /// names the other by id, the asker sending to ownerId and the owner answering askerId.
    /// </summary>
    private static async Task Befriend(BackendService asker, string ownerId, BackendService owner, string askerId)
    {
        await Succeeds(done => FriendRequestCloudFunction.RequestByFriendId(ownerId, done, _ => { }, asker));
        await Succeeds(done => AcceptFriendRequestCloudFunction.Accept(askerId, true, done, _ => { }, owner));
    }

    /// <summary>
    /// Turns a success callback into something to await. The call receives only that callback, so
    /// its task completes on success alone.
    /// </summary>
    private static async Task Succeeds(Action<Action> call)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        call(done.SetResult);
        await done.Task.Within();
    }

    /// <summary>
    /// Copies only the parts that are present, so that missing ones do not appear in the JSON as
    /// nulls. The result is compared as text, so the keys must go in as filter, page, pageSize, the
    /// order used in the expected strings.
    /// </summary>
    private static Dictionary<string, object?> DataOnly(GenericGetItemsBasedOnFriendRequest request)
    {
        var data = new Dictionary<string, object?>();
        if (request.filter is { } filter) data["filter"] = new Dictionary<string, object?> { ["username"] = filter.username };
        if (request.page is { } page) data["page"] = new Dictionary<string, object?> { ["id"] = page.id };
        data["pageSize"] = request.pageSize;
        return data;
    }
}
