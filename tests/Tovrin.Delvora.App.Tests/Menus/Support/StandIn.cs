using System.Net.Http.Json;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Hosting;

namespace Tovrin.Delvora.App.Tests.Menus.Support;

/// <summary>The backend stand-in on a free loopback port with a data folder of its own, for one test class.</summary>
public sealed class StandIn : IAsyncLifetime
{
    private readonly int _port;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "delvora-menus", Guid.NewGuid().ToString("N"));
    private BackendApp _app = null!;

    /// <summary>On a free port.</summary>
    public StandIn()
    {
    }

    /// <summary>On the given port, for a test that starts it only after an app instance.</summary>
    internal StandIn(int port) => _port = port;

    public Uri Address => _app.Address;

    public string Folder => _folder;

    /// <summary>The stand-in's own services, for a test that compares the screens with the table it keeps.</summary>
    public IServiceProvider Services => _app.Services;

    public async Task InitializeAsync() =>
        _app = await BackendApp.StartAsync(TestProcessLimits.Widened(
            new BackendSettings { Port = _port, DataFolder = Path.Combine(_folder, "server"), PasswordIterations = 1000 }));

    public async Task DisposeAsync()
    {
        await _app.DisposeAsync();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
            // SQLite's pool may still hold a file; the temporary folder goes later.
        }
    }

    /// <summary>Follows the verification link the stand-in's outbox holds for the address, as the person would.</summary>
    public async Task VerifyEmail(string email)
    {
        var link = _app.Services.GetRequiredService<MailOutbox>().LinksFor(email, MailOutbox.VerifyKind).Last();
        using var http = new HttpClient();
        (await http.GetAsync(link)).EnsureSuccessStatusCode();
    }

    /// <summary>A new instance profile folder under this stand-in's folder.</summary>
    public string NewProfile(string name) => Path.Combine(_folder, "profiles", name + "-" + Guid.NewGuid().ToString("N")[..8]);
}
