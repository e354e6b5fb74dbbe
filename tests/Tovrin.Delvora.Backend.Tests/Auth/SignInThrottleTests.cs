/*
 * Calls the sign-in throttle directly, with a database of its own and a clock that moves only when
 * a test advances it, so hours of guessing pass at once. WaitFor returns null when an attempt may
 * go ahead and otherwise the time still to wait, and Failed records a wrong password. One test
 * covers a single persistent guesser, the other many guessers who together use up the allowance of
 * the address.
 */
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tests.Support;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>The throttle on a clock of the test's own, over hours of guessing.</summary>
public sealed class SignInThrottleTests : IDisposable
{
    private const string Email = "owner@example.com";

    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder and an empty
    /// database.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "delvora-throttle", Guid.NewGuid().ToString("N"));
    private readonly ManualClock _clock = new();
    private readonly SignInThrottle _throttle;

    public SignInThrottleTests()
    {
        _throttle = new SignInThrottle(new SqliteDatabase(Path.Combine(_folder, "backend.db")), new BackendSettings(), _clock);
    }

    [Fact]
    public void A_guesser_who_fails_again_whenever_its_wait_ends_never_keeps_the_owner_out()
    {
        var guesses = 0;
        var ownerWaits = new List<TimeSpan>();
        // Only the advance by the returned wait moves time, so the loop reaches its three hours
        // through the waits the throttle hands out.
        for (var end = _clock.GetUtcNow() + TimeSpan.FromHours(3); _clock.GetUtcNow() < end;)
        {
            if (_throttle.WaitFor(Email, "127.0.0.2") is { } wait)
            {
                _clock.Advance(wait);
                continue;
            }

            _throttle.Failed(Email, "127.0.0.2");
            guesses++;
            if (_throttle.WaitFor(Email, "127.0.0.3") is { } ownerWait)
            {
                ownerWaits.Add(ownerWait);
            }
        }

        // Guards against an empty success: the guesser must have failed more often than the burst
        // of the address, or the owner's free entry would say nothing about that ceiling.
        Assert.True(guesses > new RateLimits().WrongPasswordsPerAddress.Burst, guesses + " guesses");
        Assert.Empty(ownerWaits);
    }

    [Fact]
    public void Guessers_from_many_client_addresses_together_reach_the_ceiling_of_the_address_and_then_everyone_waits_it_out()
    {
        var ceiling = new RateLimits().WrongPasswordsPerAddress;
        for (var guess = 0; guess < ceiling.Burst; guess++)
        {
            _throttle.Failed(Email, "10.0." + guess / SignInThrottle.FreeFailures + ".1");
        }

        var ownerWait = _throttle.WaitFor(Email, "127.0.0.3");
        // The owner's wait was read before this step. One interval later a single attempt is free
        // again.
        _clock.Advance(ceiling.Every);

        Assert.Equal(ceiling.Every, ownerWait);
        Assert.Null(_throttle.WaitFor(Email, "127.0.0.3"));
        Assert.Null(_throttle.WaitFor("someone-else@example.com", "127.0.0.3"));
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
            // A file still held open by SQLite's pool goes with the temporary folder later.
        }
    }
}
