using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Services;

namespace Tovrin.Testing.Backend;

/// <summary>
/// A stand-in on a free loopback port with its own temporary data folder, and app-instance clients of it. Free of the
/// test framework, so that the bench's load run starts its stand-in the same way the tests do.
/// </summary>
public class LoopbackBackend
{
    protected string Folder { get; } = Path.Combine(Path.GetTempPath(), "delvora-loopback", Guid.NewGuid().ToString("N"));

    public BackendApp App { get; private set; } = null!;

    public BackendSettings Settings { get; private set; } = null!;

    /// <summary>Where its clients find it.</summary>
    public virtual Uri Address => App.Address;

    public virtual async Task Start()
    {
        Settings = Adjust(new BackendSettings { Port = 0, DataFolder = Path.Combine(Folder, "server"), PasswordIterations = 1000 });
        App = await BackendApp.StartAsync(Settings, Replace);
    }

    protected virtual BackendSettings Adjust(BackendSettings settings) => settings;

    /// <summary>Services of the test's own in place of the stand-in's (registered after them, so they win).</summary>
    protected virtual void Replace(IServiceCollection services)
    {
    }

    /// <summary>Starts it again on the same port and data folder, with other settings when given.</summary>
    public async Task Restart(BackendSettings? settings = null)
    {
        var port = App.Address.Port;
        await App.DisposeAsync();
        App = await BackendApp.StartAsync((settings ?? Settings) with { Port = port }, Replace);
    }

    /// <summary>A new app instance with its own profile folder.</summary>
    public BackendService NewClient(string? profile = null) =>
        new(new BackendClientSettings(Address, Path.Combine(Folder, "profiles", profile ?? Guid.NewGuid().ToString("N"))));

    public virtual async Task Stop()
    {
        await App.DisposeAsync();
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
            // A file still held open by SQLite's pool goes with the temporary folder later.
        }
    }
}
