using System.Diagnostics;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Auth;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>A stand-in whose password hashes cost what they cost in earnest, so that skipped work shows.</summary>
public sealed class CostlyHashBackend : RunningBackend
{
    protected override BackendSettings Adjust(BackendSettings settings) => settings with { PasswordIterations = 200_000 };
}

public sealed class SignInWorkTests : IClassFixture<CostlyHashBackend>
{
    private readonly CostlyHashBackend _backend;

    public SignInWorkTests(CostlyHashBackend backend)
    {
        _backend = backend;
    }

    /// <summary>
    /// Not a measure of speed: the unknown address must cost the same hash as a known one, where skipping it made it a
    /// hundred times cheaper; half is a margin that a loaded machine cannot cross.
    /// </summary>
    [Fact]
    public async Task A_wrong_password_costs_the_same_work_for_an_unknown_address_as_for_a_known_one()
    {
        var known = "player-" + Guid.NewGuid().ToString("N")[..8] + "@example.com";
        await _backend.NewClient().Auth.CreateUserWithEmailAndPasswordAsync(known, "secret1").Within();
        var client = _backend.NewClient();

        var forKnown = await MedianWrongSignIn(client, () => known);
        var forUnknown = await MedianWrongSignIn(client, () => "nobody-" + Guid.NewGuid().ToString("N")[..8] + "@example.com");

        Assert.True(forUnknown > forKnown / 2, "unknown " + forUnknown + " ms, known " + forKnown + " ms");
    }

    private static async Task<double> MedianWrongSignIn(Delvora.Services.BackendService client, Func<string> address)
    {
        var times = new List<double>();
        for (var i = 0; i < 3; i++)
        {
            var clock = Stopwatch.StartNew();
            var failure = await Assert.ThrowsAsync<AuthException>(() => client.Auth.SignInWithEmailAndPasswordAsync(address(), "wrong!!"));
            times.Add(clock.Elapsed.TotalMilliseconds);
            Assert.Equal(12, failure.ErrorCode);
        }

        return times.Order().ElementAt(1);
    }
}
