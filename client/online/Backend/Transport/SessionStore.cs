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
    private JsonNode? _user;

    public SessionStore(string profileFolder)
    {
        Directory.CreateDirectory(profileFolder);
        _file = Path.Combine(profileFolder, "backend-session.json");
        if (File.Exists(_file))
        {
            var stored = JsonNode.Parse(File.ReadAllText(_file));
            _token = stored?["token"]?.GetValue<string>();
            _user = stored?["user"]?.DeepClone();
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

    /// <summary>The account as the service last described it, for a start while the service cannot be reached.</summary>
    public JsonNode? User
    {
        get
        {
            lock (_lock)
            {
                return _user?.DeepClone();
            }
        }
    }

    public void Set(string? token) => Set(token, token is null ? null : User);

    public void Set(string? token, JsonNode? user)
    {
        lock (_lock)
        {
            _token = token;
            _user = token is null ? null : user?.DeepClone();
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
            writer.Write(new JsonObject { ["token"] = token, ["user"] = _user?.DeepClone() }.ToJsonString());
        }
    }
}
