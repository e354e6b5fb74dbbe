/*
 * Checks how many device tokens an account keeps and what becomes of the pushes held for them.
 * Tokens are stored through the HTTP function as a client would, while pushes are sent and counts
 * read through the backend's own services. Because the tests share one backend, they compare the
 * held count with a value taken just before the push. The last test needs no backend and fills a
 * HeldPushes by itself.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Testing.Backend;
using Xunit;

namespace Tovrin.Delvora.Backend.Tests.Push;

/// <summary>Device tokens and the pushes held for them are bounded, and go with the device's sign-in and the account.</summary>
public sealed class PushTokensTests : IClassFixture<PushTokensTests.TokenBackend>
{
    /// <summary>
    /// Must be at least PushTokens.MaxPerAccount + 2, or the first test would be refused by the
    /// rate limit before it gets past the cap.
    /// </summary>
    private const int StoresAtOnce = 15;

    private readonly TokenBackend _backend;

    public PushTokensTests(TokenBackend backend)
    {
        _backend = backend;
    }

    /// <summary>More stores at once than an account keeps tokens, so that the cap shows apart from the rate limit.</summary>
    public sealed class TokenBackend : RunningBackend
    {
        protected override BackendSettings Adjust(BackendSettings settings) =>
            settings with { Limits = settings.Limits with { NotificationTokensPerAccount = new RateLimit(StoresAtOnce, TimeSpan.FromHours(1)) } };
    }

    private Uri Address => _backend.App.Address;

    private PushTokens Tokens => _backend.App.Services.GetRequiredService<PushTokens>();

    private ConnectionRegistry Connections => _backend.App.Services.GetRequiredService<ConnectionRegistry>();

    private static Task<(HttpStatusCode Status, string Body)> Store(RawClient client, string token) =>
        client.Post("functions/storeFCMNotificationToken", new JsonObject { ["data"] = new JsonObject { ["fcmNotificationToken"] = token } }.ToJsonString());

    private void Push(string uid) => _backend.App.Services.GetRequiredService<PushSender>().Send(uid, "friendRequest", "Someone", "someone");

    [Fact]
    public async Task An_account_keeps_its_newest_tokens_and_nothing_is_held_for_one_it_dropped()
    {
        using var player = await RawClient.Anonymous(Address);
        // The account's id in each name keeps tokens of different tests apart. Two more than the
        // cap are stored, so exactly the first two must go.
        var stored = Enumerable.Range(0, PushTokens.MaxPerAccount + 2).Select(i => player.Uid + "-device-" + i).ToList();
        foreach (var token in stored)
        {
            Assert.Equal(HttpStatusCode.OK, (await Store(player, token)).Status);
        }

        var held = Connections.HeldCount;
        Push(player.Uid);

        // Both sides are sorted, so only the set of kept tokens matters and not the order in which
        // they are returned.
        Assert.Equal(stored.Skip(2).Order(), Tokens.Of(player.Uid).Order());
        Assert.Equal(held + PushTokens.MaxPerAccount, Connections.HeldCount);
    }

    [Fact]
    public async Task Storing_tokens_is_limited_per_account()
    {
        using var player = await RawClient.Anonymous(Address);
        // Uses up the allowance of 15, so the next store is the sixteenth within the hour.
        for (var i = 0; i < StoresAtOnce; i++)
        {
            await Store(player, player.Uid + "-device-" + i);
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, (await Store(player, player.Uid + "-one-more")).Status);
    }

    /// <summary>One account signed in on two devices, each with its token and a push held for it.</summary>
    [Theory]
    [InlineData("auth/signout", 1)]
    [InlineData("auth/delete", 0)]
    public async Task A_device_that_signs_out_or_whose_account_goes_loses_its_token_and_its_held_pushes(string path, int devicesLeft)
    {
        var email = UniqueEmail.New("push");
        using var first = await RawClient.SignUp(Address, email, "secret1");
        // A second session of the same account, so signing out the first must leave this one's
        // token alone.
        using var second = await RawClient.SignIn(Address, email, "secret1");
        await Store(first, first.Uid + "-first");
        await Store(second, first.Uid + "-second");
        var held = Connections.HeldCount;
        Push(first.Uid);

        Assert.Equal(HttpStatusCode.OK, (await first.Post(path, null)).Status);

        Assert.Equal(devicesLeft == 1 ? [first.Uid + "-second"] : [], Tokens.Of(first.Uid));
        // Signing out leaves the second device's push, which is held + 1. Deleting the account
        // leaves neither, which is held again.
        Assert.Equal(held + devicesLeft, Connections.HeldCount);
    }

    [Fact]
    public void Held_pushes_are_bounded_in_total_and_the_device_held_one_longest_ago_loses_its_oldest()
    {
        var held = new HeldPushes();
        for (var i = 0; i < HeldPushes.InTotal + 5; i++)
        {
            // Deals the pushes round in turn to InTotal / 10 devices, 1000 by the numbers expected
            // below. Each gets ten, and the last five pushes go to device-0 up to device-4.
            held.Hold("device-" + (i % (HeldPushes.InTotal / 10)), new JsonObject { ["number"] = i });
        }

        Assert.Equal(HeldPushes.InTotal, held.Count);
        // Device-0 keeps push 0 and has 11, although that push is the oldest of all: it had just
        // been held a new one, so others had to give way.
        Assert.Equal(11, held.Take("device-0").Count);
        // Device-5 received 5, 1005, 2005 and so on. It got no extra push, so it had waited
        // longest by the last one and lost number 5.
        Assert.Equal([1005, 2005], held.Take("device-5").Take(2).Select(push => push["number"]!.GetValue<int>()));
    }
}
