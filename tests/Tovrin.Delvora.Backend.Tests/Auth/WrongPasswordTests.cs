/*
 * Uses up the free wrong passwords of an address and checks who then has to wait, for how long,
 * and whether a restart forgets it. Code 12 means a wrong password and 13 a refusal because of the
 * wait, which meets even the right password. Waits run on the fixture's manual clock, so they end
 * only when a test advances it. The restart test sits in a class of its own and so has its own
 * backend, which it can restart without disturbing the other tests.
 */
using System.Net;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Auth;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>Wrong passwords slow an address down with a growing wait; they never lock the right one out for long.</summary>
public sealed class WrongPasswordTests : IClassFixture<ManualClockBackend>
{
    private readonly ManualClockBackend _backend;

    public WrongPasswordTests(ManualClockBackend backend)
    {
        _backend = backend;
    }

    private Task<(string Email, Delvora.Services.BackendService Client)> FiveWrong() => FiveWrongAt(_backend);

    /// <summary>An account, and a client that gave its address the free wrong passwords.</summary>
    public static async Task<(string Email, Delvora.Services.BackendService Client)> FiveWrongAt(RunningBackend backend)
    {
        var email = UniqueEmail.New();
        await backend.NewClient().Auth.CreateUserWithEmailAndPasswordAsync(email, "secret1").Within();
        // A second client that has never signed in, so its failures are recorded against the
        // address without a session in play.
        var client = backend.NewClient();
        for (var i = 0; i < SignInThrottle.FreeFailures; i++)
        {
            await Assert.ThrowsAsync<AuthException>(() => client.Auth.SignInWithEmailAndPasswordAsync(email, "wrong!!"));
        }

        return (email, client);
    }

    [Fact]
    public async Task A_guesser_slows_only_its_own_client_address_and_the_owner_elsewhere_gets_in_at_once()
    {
        var email = UniqueEmail.New();
        await _backend.NewClient().Auth.CreateUserWithEmailAndPasswordAsync(email, "secret1").Within();
        // Two loopback addresses let one machine appear as two clients.
        var (guesser, owner) = (IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));

        var guesses = new List<int?>();
        // The bound is inclusive, so there is one guess more than the free ones: five are answered
        // with 12 and the sixth with 13.
        for (var i = 0; i <= SignInThrottle.FreeFailures; i++)
        {
            guesses.Add(RawClient.CodeOf((await SignInFrom(guesser, email, "wrong!!")).Body));
        }

        // The clock stands still between these two sign-ins, so the client address alone decides
        // that one is refused and the other let in.
        var guesserRight = await SignInFrom(guesser, email, "secret1");
        var ownerRight = await SignInFrom(owner, email, "secret1");

        Assert.Equal([12, 12, 12, 12, 12, 13], guesses);
        Assert.Equal(13, RawClient.CodeOf(guesserRight.Body));
        Assert.Equal(HttpStatusCode.OK, ownerRight.Status);
    }

    private Task<(HttpStatusCode Status, string Body)> SignInFrom(IPAddress client, string email, string password) =>
        RawClient.PostUnsigned(_backend.App.Address, "auth/signin", new JsonObject { ["email"] = email, ["password"] = password }.ToJsonString(),
            from: client);

    [Fact]
    public async Task After_the_free_failures_the_right_password_waits_out_the_delay_and_then_works()
    {
        var (email, client) = await FiveWrong();

        var atOnce = await Assert.ThrowsAsync<AuthException>(() => client.Auth.SignInWithEmailAndPasswordAsync(email, "secret1"));
        // Stops half a second short of the delay to show that the wait is still running; the
        // second advance completes it exactly. The two refused attempts must not prolong the wait,
        // or the last sign-in would fail.
        _backend.Clock.Advance(_backend.Settings.WrongPasswordDelay - TimeSpan.FromSeconds(0.5));
        var justBefore = await Assert.ThrowsAsync<AuthException>(() => client.Auth.SignInWithEmailAndPasswordAsync(email, "secret1"));
        _backend.Clock.Advance(TimeSpan.FromSeconds(0.5));
        var user = await client.Auth.SignInWithEmailAndPasswordAsync(email, "secret1").Within();

        Assert.Equal([13, 13], [atOnce.ErrorCode, justBefore.ErrorCode]);
        Assert.Equal(email, user.Email);
    }
}

/// <summary>No time passes on the stand-in's clock across the restart, so the wait is still running after it.</summary>
public sealed class WrongPasswordRestartTests : IClassFixture<ManualClockBackend>
{
    private readonly ManualClockBackend _backend;

    public WrongPasswordRestartTests(ManualClockBackend backend)
    {
        _backend = backend;
    }

    [Fact]
    public async Task The_wrong_passwords_of_an_address_are_still_counted_after_a_restart()
    {
        var (email, client) = await WrongPasswordTests.FiveWrongAt(_backend);

        // The client from before the restart is used again with the right password, so a 13 can
        // only come from failures that outlived the running server.
        await _backend.Restart();
        var afterRestart = await Assert.ThrowsAsync<AuthException>(() => client.Auth.SignInWithEmailAndPasswordAsync(email, "secret1"));

        Assert.Equal(13, afterRestart.ErrorCode);
    }
}
