/*
 * Tests UsersActions against the StandIn backend: following the signed-in user's record, stopping,
 * and turning raw fields into a record. The two live tests collect delivered records in concurrent
 * queues and wait on those, because deliveries arrive in the background. The conversion test needs
 * no backend and calls ToRecord on a dictionary built by hand.
 */
using System.Collections.Concurrent;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;
using Tovrin.Delvora.Tests.Online.Support;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Tests.Online.UserRecord;

public sealed class UsersActionsTests(StandIn standIn) : IClassFixture<StandIn>
{
    [Fact]
    public async Task The_record_is_followed_live_and_a_second_listen_moves_the_listener()
    {
        var backend = await standIn.SignedIn();
        var uid = backend.Auth.CurrentUser!.UserId;
        var users = new UsersActions(backend);
        var first = new ConcurrentQueue<CurrentUserElement>();
        var second = new ConcurrentQueue<CurrentUserElement>();
        users.ListenForCurrentUserUpdates(uid, first.Enqueue);
        await Eventually.True(() => !first.IsEmpty, "the record as it is now");

        users.ListenForCurrentUserUpdates(uid, second.Enqueue);
        await Eventually.True(() => !second.IsEmpty, "the record for the second listener");
        // Taken once the second listener has its first record; if the count is still the same
        // after the update, the change went to the second queue alone.
        var seenByFirst = first.Count;
        // A fresh random name, so the wait below cannot be met by a record delivered before the
        // update.
        var username = "rec" + Guid.NewGuid().ToString("N")[..8];
        // Continuations run asynchronously, so the test does not resume inside the callback that
        // sets the result.
        var updated = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        users.UpdateCurrentUserDetails(new UserDetailsUpdateBody(username, "Rec"), updated.SetResult, error => updated.SetException(new Exception(error.ToString())));
        await updated.Task.Within();

        // The success callback and the live delivery are separate events, so the delivery needs
        // its own wait.
        await Eventually.True(() => second.Any(record => record.username == username), "the new username through the document");
        Assert.Equal(seenByFirst, first.Count);
        Assert.NotNull(second.Last().createdTimestamp);
        users.StopListeningForCurrentUserUpdates(uid);
        // The repeated stop finds no listener left and must pass without throwing.
        users.StopListeningForCurrentUserUpdates(uid);
    }

    [Fact]
    public async Task Stopping_before_any_listener_does_nothing()
    {
        var backend = await standIn.SignedIn();
        var uid = backend.Auth.CurrentUser!.UserId;
        var users = new UsersActions(backend);
        var mark = standIn.Calls.Count;

        users.StopListeningForCurrentUserUpdates(uid);
        var heard = new ConcurrentQueue<CurrentUserElement>();
        users.ListenForCurrentUserUpdates(uid, heard.Enqueue);

        await Eventually.True(() => !heard.IsEmpty, "the record, for a listener added after the stop");
        Assert.Equal(mark, standIn.Calls.Count);
        users.StopListeningForCurrentUserUpdates(uid);
    }

    [Fact]
    public void Timestamps_in_maps_become_utc_round_trip_texts_and_those_in_lists_stay()
    {
        var created = new DateTime(2026, 12, 1, 10, 30, 0, DateTimeKind.Utc);
        var joined = created.AddHours(2);
        var fields = new Dictionary<string, object?>
        {
            ["createdTimestamp"] = created,
            ["currentTable"] = new Dictionary<string, object?> { ["id"] = "t1", ["joined"] = joined },
            ["history"] = new List<object?> { created },
        };

        var record = UsersActions.ToRecord(fields);

        Assert.Equal((created, joined), (record.createdTimestamp, record.currentTable!.joined));
        // ToRecord rewrites the dictionary it is given: the DateTime put in above is now text in
        // its place, while the one inside the list keeps its type.
        Assert.Equal("2026-12-01T10:30:00.0000000Z", fields["createdTimestamp"]);
        Assert.IsType<DateTime>(((List<object?>)fields["history"]!)[0]);
    }
}
