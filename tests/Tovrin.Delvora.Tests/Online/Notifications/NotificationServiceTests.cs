/*
 * Follows push notifications through two accounts on one client: sign-in, token storage, a push,
 * sign-out, a second sign-in and finally a closed menu. A friend request sent by a freshly made
 * player triggers each push, which waits in the menu's queue until the test drains it into the
 * recording listener. The order of the steps matters, because the service keeps its state for the
 * whole process and later counts include what earlier steps caused.
 */
using System.Collections.Concurrent;
using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Notifications;
using Tovrin.Delvora.Notifications.DataMessages;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Tests.Online.Support;

namespace Tovrin.Delvora.Tests.Online.Notifications;

/// <summary>The push service is one per process, so its whole life is one story here.</summary>
[Collection(MenuOnScreenCollection.Name)]
public sealed class NotificationServiceTests(StandIn standIn) : IClassFixture<StandIn>
{
    [Fact]
    public async Task Pushes_reach_the_menu_on_screen_of_the_account_signed_in_now_and_the_token_follows_each_sign_in()
    {
        var app = standIn.NewClient();
        var logIn = new BackendLogInManager(new FacebookService(), app);
        var first = await logIn.SignInAnonimously().Within();
        var listener = new RecordingListener();
        // Taken before the service starts and used again at the end, so the token count there
        // covers both accounts.
        var mark = standIn.Calls.Count;
        using (var menu = new MenuOnScreen())
        {
            NotificationService.Initialize(listener, app);
            // The token is stored in the background after Initialize returns. Waiting here makes
            // sure that the friend request below is sent only once the backend knows where to
            // push.
            await Eventually.True(() => standIn.DataOf(StoreFCMNotificationTokenCloudFunction.FunctionName, mark).Count == 1, "the token stored");
            await RequestFriendship(first.Id, "Ann");
            await Eventually.True(() => menu.Waiting > 0, "the push queued to the menu");
            // The push has arrived but the listener has not heard of it: delivery happens in
            // Drain, not at the moment of arrival.
            Assert.Empty(listener.Requests);
            menu.Drain();
            Assert.Equal(("friendRequest", "Ann"), (listener.Requests.Single().type, listener.Requests.Single().friendName));

            var signOutMark = standIn.Calls.Count;
            await logIn.LogOut().Within();
            // Single also shows that signing out makes no other backend call than the removal of
            // the token.
            Assert.Equal(RemoveFCMNotificationTokenCloudFunction.FunctionName, standIn.Calls.Skip(signOutMark).Single().Function);

            var second = await logIn.SignInAnonimously().Within();
            // The same listener is registered a second time. The total of two requests below shows
            // that this does not deliver Bea's push twice.
            NotificationService.Initialize(listener, app);
            await RequestFriendship(second.Id, "Bea");
            await Eventually.True(() => menu.Waiting > 0, "the second account's push");
            menu.Drain();
            Assert.Equal("Bea", listener.Requests.Last().friendName);
            // Counted from the first mark: one store for each of the two sign-ins.
            Assert.Equal(2, standIn.DataOf(StoreFCMNotificationTokenCloudFunction.FunctionName, mark).Count);
            Assert.Equal(2, listener.Requests.Count);

            // Heard after the service, which was the first to listen: once it arrives here the service has had it.
            var arrived = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            app.Messaging.MessageReceived += (_, push) =>
            {
                if (push.Data.GetValueOrDefault("friendName") == "Cid")
                    arrived.TrySetResult();
            };
            // The menu goes before the third push is sent, so that push finds no menu to queue to.
            // The using block disposes it once more at its end.
            menu.Dispose();
            await RequestFriendship(second.Id, "Cid");
            await arrived.Task.Within();
            Assert.Equal(0, menu.Waiting);
        }
    }

    /// <summary>
    /// Creates a new player for each push. The username gets eight random digits to stay unique,
    /// while the friendly name is set to the bare name, which is what the push carries as
    /// friendName. It returns when the backend has accepted the request; the push may still be on
    /// its way, so callers wait for it separately.
    /// </summary>
    private async Task RequestFriendship(string toId, string name)
    {
        var (asker, _) = await standIn.Player(name.ToLowerInvariant() + Guid.NewGuid().ToString("N")[..8]);
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await Rename(asker, name);
        FriendRequestCloudFunction.RequestByFriendId(toId, done.SetResult, done.SetException, asker);
        await done.Task.Within();
    }

    private static async Task Rename(BackendService backend, string name)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Null is passed for the username, as only the friendly name is to be set. The error is no
        // exception, so it is wrapped in one to make the awaiting test fail with its text.
        UpdateCurrentUserDetailsCloudFunction.Update(new DelvoraCore.Elements.UserDetailsUpdateBody(null, name), done.SetResult,
            error => done.SetException(new InvalidOperationException(error.ToString())), backend);
        await done.Task.Within();
    }

    private sealed class RecordingListener : INotificationDataMessageListener
    {
        /// <summary>
        /// Keeps the order of arrival, so Last is the newest request, and tolerates being filled on
        /// one thread while read on another.
        /// </summary>
        public ConcurrentQueue<FriendRequestNotificationDataMessage> Requests { get; } = new();

        public void OnFriendAccept(FriendAcceptNotificationDataMessage message)
        {
        }

        public void OnFriendRequest(FriendRequestNotificationDataMessage message) => Requests.Enqueue(message);

        public void OnGameRequest(GameRequestNotificationDataMessage message)
        {
        }
    }
}
