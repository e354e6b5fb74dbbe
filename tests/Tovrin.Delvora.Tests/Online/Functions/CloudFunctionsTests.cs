using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Tests.Online.Support;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Tests.Online.Functions;

public sealed class CloudFunctionsTests(StandIn standIn) : IClassFixture<StandIn>
{
    /// <summary>One call of a class operation, reporting its outcome as a short text.</summary>
    private delegate void Invoke(BackendService backend, string uid, Action<string> outcome);

    /// <summary>
    /// Each entry holds the call, the function name it must reach, the data it must send and the
    /// text it must report. Null data means that the call carries none, which differs from "{}", an
    /// empty map. The mark {uid} stands for the id of the signed-in user, known only at run time.
    /// An outcome of "error" is an expected result: the refusal has to arrive through the failure
    /// path. Every failure text must begin with "error", because the silent backend theory checks
    /// that prefix for all entries.
    /// </summary>
    private static readonly Dictionary<string, (Invoke Call, string Function, string? Data, string Outcome)> Cases = new()
    {
        ["join with any score"] = ((b, _, o) => JoinTableCloudFunction.JoinTable(new GameConfig(GameScore.Undefined),
                // The class's stand-in is shared, so an earlier join may already hold the first seat of the open table.
                r => o(r.seat is >= 1 and <= 4 && r.tableId is not null ? "seated" : "seat " + r.seat), () => o("error"), b),
            "joinTableCallable", "{}", "seated"),
        ["join at 500"] = ((b, _, o) => JoinTableCloudFunction.JoinTable(new GameConfig(GameScore.S500), r => o("score " + r.score), () => o("error"), b),
            "joinTableCallable", "{\"score\":500}", "score 500"),
        ["a friends table with no friend still creates one, score 0 sent"] = ((b, _, o) => CreateTableWithFriendsCloudFunction.CreateTableWithFriends(
                new GameConfig(GameScore.Undefined, []), r => o("seat " + r.seat), () => o("error"), b),
            "createTableWithFriendsCallable", "{\"score\":0,\"friends\":{}}", "error"),
        ["a friend is placed by the creator's local seat"] = ((b, _, o) => CreateTableWithFriendsCloudFunction.CreateTableWithFriends(
                new GameConfig(GameScore.S1, new Dictionary<PovSeat, FriendListItemElement> { [PovSeat.Right] = new() { id = "u1" } }),
                r => o("seat " + r.seat), () => o("error"), b),
            "createTableWithFriendsCallable", "{\"score\":1,\"friends\":{\"u1\":{\"seat\":2}}}", "error"),
        ["a table message carries its JSON keys; a refusal is not decoded"] = ((b, uid, o) => SendGameMessageCloudFunction.SendGameMessage(
                new Message(MessageType.StartPressed, uid), _ => o("accepted"), e => o("error " + (int)e.code + " " + e.message), b),
            "messages", "{\"type\":" + (int)MessageType.StartPressed + ",\"senderId\":\"{uid}\",\"value\":null}", "error 0 "),
        ["time check"] = ((b, _, o) => CheckTimeLimitCloudFunction.CheckTimeLimit(_ => o("checked"), _ => o("error"), b), "checkTimeLimit", null, "error"),
        ["heartbeat"] = ((b, _, o) => GenericCloudFunction.Request(PlayerHeartbeatInGameCloudFunction.FunctionName, null, () => o("ok"), _ => o("error"), b),
            "tablePlayerHeartbeatCallable", null, "error"),
        ["seat request"] = ((b, _, o) => SeatChangeCloudFunctions.RequestSeatChange(2, () => o("ok"), _ => o("error"), b),
            "requestSeatChangeCallable", "{\"seat\":2}", "error"),
        ["seat request withdrawn"] = ((b, _, o) => SeatChangeCloudFunctions.CancelSeatChangeRequest(() => o("ok"), _ => o("error"), b),
            "cancelSeatChangeCallable", null, "error"),
        ["seat request accepted"] = ((b, _, o) => SeatChangeCloudFunctions.AcceptSeatChange("u1", () => o("ok"), _ => o("error"), b),
            "acceptSeatChangeCallable", "{\"accept\":true,\"requesterId\":\"u1\"}", "error"),
        ["seat request declined"] = ((b, _, o) => SeatChangeCloudFunctions.DeclineSeatChange("u1", () => o("ok"), _ => o("error"), b),
            "acceptSeatChangeCallable", "{\"accept\":false,\"requesterId\":\"u1\"}", "error"),
        ["participant"] = ((b, uid, o) => GetParticipantCloudFunction.GetParticipant(uid, p => o("power " + p.power), _ => o("error"), b),
            "getParticipantCallable", "{\"participantId\":\"{uid}\"}", "power 1000"),
        ["current user, the id not sent"] = ((b, uid, o) => GetCurrentUserCloudFunction.Get(uid, b).ContinueWith(t => o(t.IsCompletedSuccessfully ? "level " + t.Result.level : "error")),
            "getCurrentUserCallable", null, "level 1"),
        ["user details"] = ((b, _, o) => UpdateCurrentUserDetailsCloudFunction.Update(new UserDetailsUpdateBody("ann_ok", "Ann"), () => o("ok"), e => o("error " + (int)e.code), b),
            "setOrUpdateUserDetailsCallable", "{\"username\":\"ann_ok\",\"friendlyName\":\"Ann\"}", "ok"),
        ["settings by name"] = ((b, _, o) => SaveSettingsCloudFunction.Save(new SaveSettingsRequestDTO(ProfileVisibility.PRIVATE, true, false), b)
                .ContinueWith(t => o(t.IsCompletedSuccessfully ? "ok" : "error")),
            "updateSettingsCallable", "{\"profileVisibility\":\"PRIVATE\",\"allowFriendRequests\":true,\"allowGameInvites\":false}", "ok"),
        ["friend request by id"] = ((b, _, o) => FriendRequestCloudFunction.RequestByFriendId("u1", () => o("ok"), _ => o("error"), b),
            "friendRequestCallable", "{\"friendId\":\"u1\"}", "error"),
        ["friend request by username"] = ((b, _, o) => FriendRequestCloudFunction.RequestByFriendUsername("nobody_here", () => o("ok"), _ => o("error"), b),
            "friendRequestCallable", "{\"friendUsername\":\"nobody_here\"}", "error"),
        ["friend request answered"] = ((b, _, o) => AcceptFriendRequestCloudFunction.Accept("u1", true, () => o("ok"), _ => o("error"), b),
            "friendRequestAcceptanceCallable", "{\"friendId\":\"u1\",\"accept\":true}", "error"),
        ["game request answered"] = ((b, _, o) => AcceptGameRequestCloudFunction.Accept("r1", false, _ => o("ok"), _ => o("error"), b),
            "gameRequestAcceptanceCallable", "{\"requestId\":\"r1\",\"accept\":false}", "error"),
        ["friend deleted"] = ((b, _, o) => DeleteFriendCloudFunction.DeleteFriend("u1", b).ContinueWith(t => o(t.IsCompletedSuccessfully ? "ok" : "error")),
            "deleteFriendCallable", "{\"friendId\":\"u1\"}", "error"),
        ["a list without a request sends no data"] = ((b, _, o) => GetFriendsCloudFunction.GetFriends(null, b).ContinueWith(t => o(t.IsCompletedSuccessfully ? "items " + t.Result.items!.Count : "error")),
            "getFriendsCallable", null, "items 0"),
        ["an empty request sends an empty map"] = ((b, _, o) => GetFriendRequestsCloudFunction.GetFriendRequests(new GenericGetItemsBasedOnFriendRequest(), b)
                .ContinueWith(t => o(t.IsCompletedSuccessfully ? "items " + t.Result.items!.Count : "error")),
            "getFriendRequestsCallable", "{}", "items 0"),
        ["a search sends only the keys it has"] = ((b, _, o) => GetGameRequestsCloudFunction.GetGameRequests(
                new GenericGetItemsBasedOnFriendRequest(new GenericGetItemsBasedOnFriendRequest.Filter(null, "ab"), null, 10), b)
                .ContinueWith(t => o(t.IsCompletedSuccessfully ? "items " + t.Result.items!.Count : "error")),
            "getGameRequestsCallable", "{\"filter\":{\"username\":\"ab\"},\"pageSize\":10}", "items 0"),
        ["push token stored"] = ((b, _, o) => StoreFCMNotificationTokenCloudFunction.StoreFCMNotificationToken("t1", () => o("ok"), _ => o("error"), b),
            "storeFCMNotificationToken", "{\"fcmNotificationToken\":\"t1\"}", "ok"),
        ["push token removed"] = ((b, _, o) => RemoveFCMNotificationTokenCloudFunction.RemoveFCMNotificationToken("t1", () => o("ok"), _ => o("error"), b),
            "removeFCMNotificationToken", "{\"fcmNotificationToken\":\"t1\"}", "ok"),
    };

    /// <summary>
    /// Only the names go to xUnit, as plain strings it can show and serialize for each case; the
    /// tests look up the delegates themselves. A new entry in the table thus joins both theories
    /// without further work.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public async Task Each_function_gets_exactly_its_keys_and_its_answer_reaches_the_caller(string name)
    {
        var (call, function, data, outcome) = Cases[name];
        var backend = await standIn.SignedIn();
        var uid = backend.Auth.CurrentUser!.UserId;
        // Taken after signing in, so that calls recorded during the sign-in or by earlier cases do
        // not count towards this one.
        var mark = standIn.Calls.Count;
        // Continuations run asynchronously so that the rest of the test does not run inside the
        // wrapper's own callback.
        var reported = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);

        // TrySetResult keeps the first report and ignores a later one, where SetResult would throw
        // inside the callback.
        call(backend, uid, text => reported.TrySetResult(text));

        Assert.Equal(outcome, await reported.Task.Within());
        // The expected list has one element, so the function must have been called exactly once
        // since the mark. For "participant" and a user id of abc, the data becomes
        // {"participantId":"abc"}. When no data is expected, the element is null, and the call
        // itself must still have been recorded.
        Assert.Equal([data?.Replace("{uid}", uid)], standIn.DataOf(function, mark));
    }

    [Theory]
    [MemberData(nameof(CaseNames))]
    public async Task Each_function_reports_a_call_that_the_backend_never_answers_as_a_failure(string name)
    {
        using var silent = new SilentBackend();
        var reported = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);

        // The client is given a limit of 200 milliseconds, which is what ends the call, as no
        // answer comes. No one signs in here, so "u1" merely fills the place of the user id.
        Cases[name].Call(silent.NewClient(TimeSpan.FromMilliseconds(200)), "u1", text => reported.TrySetResult(text));

        // Only the beginning is compared, because some cases add a code or a message: the table
        // message case reports "error", then the number of the code, then the text.
        Assert.StartsWith("error", await reported.Task.Within());
    }

    /// <summary>
    /// The first value selects the request body in the switch below, and the second is the error
    /// code that the refusal must decode to.
    /// </summary>
    [Theory]
    [InlineData("taken", GameServerErrorCode.UsernameConflict)]
    [InlineData("bad name!", GameServerErrorCode.UsernameInvalid)]
    [InlineData("no name", GameServerErrorCode.FriendlyNameInvalid)]
    public async Task A_refused_user_details_update_is_decoded_into_the_numbered_error(string change, GameServerErrorCode expected)
    {
        var taken = "tk" + Guid.NewGuid().ToString("N")[..8];
        var owner = await standIn.SignedIn();
        // The name must belong to someone before another user asks for it, so this update is
        // awaited first. It runs in all three cases, though only "taken" depends on it.
        await Update(owner, new UserDetailsUpdateBody(taken, "Owner"));
        // Each body should break one rule only. The last arm, reached by "no name", therefore uses
        // a fresh, well-formed username, so that the empty friendly name is the one thing left to
        // refuse.
        var body = change switch
        {
            "taken" => new UserDetailsUpdateBody(taken, "Other"),
            "bad name!" => new UserDetailsUpdateBody("bad name!", "Other"),
            _ => new UserDetailsUpdateBody("ok" + Guid.NewGuid().ToString("N")[..8], ""),
        };

        // A second user signs in here, so the conflict is with a name held by somebody else and
        // not with the caller's own.
        var error = await Update(await standIn.SignedIn(), body);

        Assert.Equal(expected, error!.code);
    }

    [Fact]
    public void A_refusal_whose_message_is_not_json_becomes_an_unexpected_internal_error_with_the_failure_text()
    {
        // .NET adds the inner message to that of an AggregateException, giving "One or more errors
        // occurred. (Network request failed)". That is not JSON, so Decode cannot read a code from
        // it and has to fall back to the internal error while keeping the whole text.
        var failure = new AggregateException("One or more errors occurred.", new InvalidOperationException("Network request failed"));

        var error = UpdateCurrentUserDetailsCloudFunction.Decode(failure);

        Assert.Equal(GameServerErrorCode.UnexpectedInternalError, error.code);
        Assert.Equal(failure.Message, error.message);
    }

    [Fact]
    public void In_the_offline_mode_a_call_fails_at_once_before_anything_is_sent()
    {
        var mark = standIn.Calls.Count;

        // The exception leaves the call itself and does not come through a callback or a task, so
        // callers in the offline mode meet it synchronously.
        Assert.Throws<NotImplementedException>(() => JoinTableCloudFunction.JoinTable(new GameConfig(GameScore.S1), _ => { }, new FakeBackendService()));
        // Tests of one class run one after another in xUnit, so no other case here can raise the
        // count in between.
        Assert.Equal(mark, standIn.Calls.Count);
    }

    /// <summary>
    /// Folds the two callbacks into one awaited value: null means the update was accepted, anything
    /// else is the decoded refusal. Callers that expect a refusal can therefore read the code
    /// directly.
    /// </summary>
    private static async Task<GameServerError?> Update(BackendService backend, UserDetailsUpdateBody body)
    {
        var outcome = new TaskCompletionSource<GameServerError?>(TaskCreationOptions.RunContinuationsAsynchronously);
        UpdateCurrentUserDetailsCloudFunction.Update(body, () => outcome.TrySetResult(null), error => outcome.TrySetResult(error), backend);
        return await outcome.Task.Within();
    }
}
