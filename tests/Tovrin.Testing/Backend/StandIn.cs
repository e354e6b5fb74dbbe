using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Testing.Backend;

/// <summary>
/// The stand-in on a free loopback port with its own data folder, for one test class, recording every server
/// function call as it arrived (name and data), so that a test sees exactly what the client sent. Its limits per client
/// address fit a whole test process, whose app instances all come from the loopback address.
/// </summary>
public sealed class StandIn : LoopbackBackend, IAsyncLifetime
{
    private readonly ConcurrentBag<BackendService> _clients = [];
    private int _port;

    public ConcurrentQueue<(string Function, string? Data)> Calls { get; } = new();

    /// <summary>The stand-in's own services, for a test that compares the screens with the table it keeps.</summary>
    public IServiceProvider Services => App.Services;

    public async Task InitializeAsync()
    {
        await Start();
        App.Services.GetRequiredService<FunctionRegistry>().Called += (name, data) => Calls.Enqueue((name, data?.ToJsonString()));
    }

    /// <summary>One that takes a port chosen beforehand, for a test that starts it only after an app instance.</summary>
    public static StandIn OnPort(int port) => new() { _port = port };

    protected override BackendSettings Adjust(BackendSettings settings) =>
        TestProcessLimits.Widened(_port == 0 ? settings : settings with { Port = _port });

    /// <summary>The clients go first: a client left connected would reconnect, and log so, after the stand-in is gone.</summary>
    public async Task DisposeAsync()
    {
        foreach (var client in _clients)
        {
            await client.Auth.SignOutAsync();
        }

        await Stop();
    }

    /// <summary>A new app instance with its own profile folder, signed out when the stand-in stops.</summary>
    public new BackendService NewClient(string? profile = null)
    {
        var client = base.NewClient(profile);
        _clients.Add(client);
        return client;
    }

    /// <summary>A new app instance signed in anonymously.</summary>
    public async Task<BackendService> SignedIn()
    {
        var client = NewClient();
        await client.Auth.SignInAnonymouslyAsync().Within();
        return client;
    }

    /// <summary>A new app instance signed in anonymously with a username and a name.</summary>
    public async Task<(BackendService Backend, string Uid)> Player(string username)
    {
        var backend = await SignedIn();
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        UpdateCurrentUserDetailsCloudFunction.Update(new UserDetailsUpdateBody(username, "Player"), done.SetResult,
            error => done.SetException(new InvalidOperationException(error.ToString())), backend);
        await done.Task.Within();
        return (backend, backend.Auth.CurrentUser!.UserId);
    }

    /// <summary>The calls of one function made since the mark, in order.</summary>
    public List<string?> DataOf(string function, int since = 0) =>
        Calls.Skip(since).Where(call => call.Function == function).Select(call => call.Data).ToList();

    /// <summary>Follows the verification link the stand-in's outbox holds for the address, as the person would.</summary>
    public async Task VerifyEmail(string email)
    {
        var link = App.Services.GetRequiredService<MailOutbox>().LinksFor(email, MailOutbox.VerifyKind).Last();
        using var http = new HttpClient();
        (await http.GetAsync(link)).EnsureSuccessStatusCode();
    }

    /// <summary>A new instance profile folder under this stand-in's folder.</summary>
    public string NewProfile(string name) => Path.Combine(Folder, "profiles", name + "-" + Guid.NewGuid().ToString("N")[..8]);
}
