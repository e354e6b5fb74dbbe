using Tovrin.Engine.Storage;

namespace Tovrin.Delvora.Services;

/// <summary>
/// Where an app instance finds the backend and keeps its session, settings and data. All can be pointed elsewhere,
/// so that several instances run side by side on one machine.
/// </summary>
public sealed record BackendClientSettings(Uri BaseAddress, string ProfileFolder)
{
    public const string BackendUrlVariable = "DELVORA_BACKEND_URL";
    public const string ProfileVariable = "DELVORA_PROFILE";
    public const string DefaultBackendUrl = "http://127.0.0.1:5080/";

    /// <summary>How long a request may wait for the backend's answer.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(30);

    public static BackendClientSettings FromEnvironment()
    {
        var url = Environment.GetEnvironmentVariable(BackendUrlVariable) ?? DefaultBackendUrl;
        var profile = Environment.GetEnvironmentVariable(ProfileVariable) ?? "default";
        var folder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            "Delvora", "profiles", profile);
        return new BackendClientSettings(new Uri(url.EndsWith('/') ? url : url + "/"), folder);
    }

    /// <summary>The instance's settings store and data folder, inside its profile beside the session.</summary>
    public AppFolders Folders => AppFolders.Under(ProfileFolder);
}
