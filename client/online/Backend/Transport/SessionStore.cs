using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Services.Transport;

/// <summary>
/// The session token of one app instance, kept in its profile folder (readable by its owner only) so that being
/// signed in survives a restart.
/// </summary>
internal sealed class SessionStore
{
    private readonly string _file;
    private readonly Lock _lock = new();
    private string? _token;

    public SessionStore(string profileFolder)
    {
        Directory.CreateDirectory(profileFolder);
        _file = Path.Combine(profileFolder, "backend-session.json");
        if (File.Exists(_file))
        {
            _token = JsonNode.Parse(File.ReadAllText(_file))?["token"]?.GetValue<string>();
        }
    }

    public string? Token
    {
        get
        {
            lock (_lock)
            {
                return _token;
            }
        }
    }

    public void Set(string? token)
    {
        lock (_lock)
        {
            _token = token;
            if (token is null)
            {
                File.Delete(_file);
                return;
            }

            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using var writer = new StreamWriter(_file, System.Text.Encoding.UTF8, options);
            writer.Write(new JsonObject { ["token"] = token }.ToJsonString());
        }
    }
}
