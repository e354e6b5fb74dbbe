/*
 * Drives sign-ups, reset mails and friend requests past their allowances and checks where the
 * refusals begin, then checks that a device token is of no use on another account's socket. The
 * tests share one backend, and with it whatever allowance they have used up. For that reason the
 * tests that need plain accounts take anonymous ones, which do not go through auth/signup, the
 * route that the burst test drives to refusal. A refusal shows as status 429 with code 13.
 */
using System.Net;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>The costly and noisy requests are limited per address and per client address.</summary>
public sealed class RateLimitTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public RateLimitTests(RunningBackend backend)
    {
        _backend = backend;
    }

    private Uri Address => _backend.App.Address;

    private static string Credentials(string email) => new JsonObject { ["email"] = email, ["password"] = "secret1" }.ToJsonString();

    [Fact]
    public async Task A_burst_of_sign_ups_from_one_client_address_is_refused_with_13_after_its_allowance()
    {
        var statuses = new List<HttpStatusCode>();
        // The number of successes is left open: 40 has to be more than the allowance, and the
        // request after the loop has to be refused.
        for (var i = 0; i < 40; i++)
        {
            statuses.Add((await RawClient.PostUnsigned(Address, "auth/signup", Credentials(UniqueEmail.New()))).Status);
        }

        Assert.Contains(HttpStatusCode.OK, statuses);
        var refused = await RawClient.PostUnsigned(Address, "auth/signup", Credentials(UniqueEmail.New()));
        Assert.Equal((HttpStatusCode.TooManyRequests, 13), (refused.Status, RawClient.CodeOf(refused.Body)));
    }

    [Fact]
    public async Task Reset_mails_to_one_address_are_limited_alike_whether_it_has_an_account_or_not()
    {
        using var player = await RawClient.Anonymous(Address);
        var known = UniqueEmail.New();
        // The address gets its account by a link, so this test does not depend on the sign-up
        // allowance being unspent.
        await player.Post("auth/link", Credentials(known));

        var forKnown = await Codes(known);
        var forUnknown = await Codes(UniqueEmail.New());

        // Three requests are answered without an error code and the next two with 13. The same
        // list for an address without an account means the limit does not reveal which addresses
        // are registered.
        Assert.Equal([null, null, null, 13, 13], forKnown);
        Assert.Equal(forKnown, forUnknown);
    }

    [Fact]
    public async Task A_flood_of_friend_requests_from_one_account_is_refused_after_its_allowance()
    {
        using var sender = await RawClient.Anonymous(Address);
        var statuses = new List<HttpStatusCode>();
        // Each request names a new target, so none repeats an earlier one. Of the 35, the first 30
        // succeed and the last five are refused.
        for (var i = 0; i < 35; i++)
        {
            using var target = await RawClient.Anonymous(Address);
            statuses.Add((await sender.Post("functions/friendRequestCallable", "{\"data\":{\"friendId\":\"" + target.Uid + "\"}}")).Status);
        }

        Assert.Equal(30, statuses.Count(status => status == HttpStatusCode.OK));
        Assert.All(statuses.Skip(30), status => Assert.Equal(HttpStatusCode.TooManyRequests, status));
    }

    [Fact]
    public async Task A_device_token_brings_pushes_only_to_a_socket_of_the_account_that_stored_it()
    {
        var owner = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername(), "Owner");
        // Continuations run asynchronously so that the rest of the test does not run inside the
        // event handler, and TrySetResult tolerates a token that is reported more than once.
        var token = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        owner.Client.Messaging.TokenReceived += (_, received) => token.TrySetResult(received);
        var pushes = await owner.ReceivePushes();
        using var thief = await RawClient.Anonymous(Address);
        await using var stolen = await thief.OpenSocket();
        await stolen.Send(new JsonObject { ["op"] = "device", ["token"] = await token.Task.Within() });
        // The socket answers in order, so the reply to this listen shows that the device message
        // before it has been handled. Without the wait, the push could go out before the stolen
        // token was even presented, and the test would prove nothing.
        await stolen.ListenToDocument(1, thief.Uid);
        await Eventually.True(() => stolen.For(1).Count == 1, "the thief's socket is bound as far as it can be");

        var requester = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername(), "Requester");
        await requester.Call("friendRequestCallable", new Dictionary<string, object?> { ["friendId"] = owner.Uid });
        await Eventually.True(() => !pushes.IsEmpty, "the owner's push");
        // The push went out before the request was answered, and the stolen socket answers in order.
        await stolen.ListenToDocument(2, thief.Uid);
        await Eventually.True(() => stolen.For(2).Count == 1, "the stolen socket's later answer");

        Assert.DoesNotContain(stolen.Heard, report => report["event"]?.GetValue<string>() == "push");
    }

    private async Task<List<int?>> Codes(string email)
    {
        var codes = new List<int?>();
        for (var i = 0; i < 5; i++)
        {
            codes.Add(RawClient.CodeOf((await RawClient.PostUnsigned(Address, "auth/send-password-reset", "{\"email\":\"" + email + "\"}")).Body));
        }

        return codes;
    }
}
