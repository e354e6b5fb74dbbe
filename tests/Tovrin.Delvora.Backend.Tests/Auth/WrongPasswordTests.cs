using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Auth;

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
        var email = "player-" + Guid.NewGuid().ToString("N")[..8] + "@example.com";
        await backend.NewClient().Auth.CreateUserWithEmailAndPasswordAsync(email, "secret1").Within();
        var client = backend.NewClient();
        for (var i = 0; i < SignInThrottle.FreeFailures; i++)
        {
            await Assert.ThrowsAsync<AuthException>(() => client.Auth.SignInWithEmailAndPasswordAsync(email, "wrong!!"));
        }

        return (email, client);
    }

    [Fact]
    public async Task After_the_free_failures_the_right_password_waits_out_the_delay_and_then_works()
    {
        var (email, client) = await FiveWrong();

        var atOnce = await Assert.ThrowsAsync<AuthException>(() => client.Auth.SignInWithEmailAndPasswordAsync(email, "secret1"));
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

        await _backend.Restart();
        var afterRestart = await Assert.ThrowsAsync<AuthException>(() => client.Auth.SignInWithEmailAndPasswordAsync(email, "secret1"));

        Assert.Equal(13, afterRestart.ErrorCode);
    }
}
