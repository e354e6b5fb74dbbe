using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Auth;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>A stand-in whose password checks are counted, with the iterations each one cost.</summary>
public sealed class CountedHashBackend : RunningBackend
{
    public CountingHasher Hasher { get; private set; } = null!;

    protected override void Replace(IServiceCollection services) =>
        services.AddSingleton<IPasswordHasher>(Hasher = new CountingHasher(new PasswordHasher(Settings.PasswordIterations)));
}

/// <summary>The real hasher, with the work of every check written down by the address's stored hash it ran against.</summary>
public sealed class CountingHasher(IPasswordHasher real) : IPasswordHasher
{
    public ConcurrentQueue<int> CheckedIterations { get; } = new();

    public PasswordHash Hash(string password) => real.Hash(password);

    public bool Verify(string password, PasswordHash stored)
    {
        CheckedIterations.Enqueue(stored.Iterations);
        return real.Verify(password, stored);
    }
}

public sealed class SignInWorkTests : IClassFixture<CountedHashBackend>
{
    private readonly CountedHashBackend _backend;

    public SignInWorkTests(CountedHashBackend backend)
    {
        _backend = backend;
    }

    /// <summary>Skipping the hash for an address that has no account would tell from outside which addresses do.</summary>
    [Fact]
    public async Task A_wrong_password_costs_the_same_hash_for_an_unknown_address_as_for_a_known_one()
    {
        var known = UniqueEmail.New();
        await _backend.NewClient().Auth.CreateUserWithEmailAndPasswordAsync(known, "secret1").Within();
        var client = _backend.NewClient();

        var forKnown = await WorkOfAWrongSignIn(client, known);
        var forUnknown = await WorkOfAWrongSignIn(client, UniqueEmail.New("nobody"));

        Assert.Equal([_backend.Settings.PasswordIterations], forKnown);
        Assert.Equal(forKnown, forUnknown);
    }

    private async Task<int[]> WorkOfAWrongSignIn(Delvora.Services.BackendService client, string address)
    {
        _backend.Hasher.CheckedIterations.Clear();
        var failure = await Assert.ThrowsAsync<AuthException>(() => client.Auth.SignInWithEmailAndPasswordAsync(address, "wrong!!"));
        Assert.Equal(12, failure.ErrorCode);
        return [.. _backend.Hasher.CheckedIterations];
    }
}
