using System.Text.Json;
using Tovrin.Engine.Logging;

namespace Tovrin.Engine.Storage;

/// A store kept in one JSON file. Every change is written at once, through a temporary file renamed over the
/// old one, so a crash loses nothing and never leaves half a file. A file that cannot be read is set aside
/// and the store starts empty.
public sealed class FileSettingsStore : ISettingsStore
{
    public const string FileName = "settings.json";

    private readonly object _gate = new();
    private readonly Dictionary<string, string> _values;

    public FileSettingsStore(string folder)
    {
        Directory.CreateDirectory(folder);
        FilePath = Path.Combine(folder, FileName);
        _values = Read(FilePath);
    }

    public string FilePath { get; }

    public string? GetString(string key)
    {
        lock (_gate)
            return _values.GetValueOrDefault(key);
    }

    public void SetString(string key, string value)
    {
        lock (_gate)
        {
            _values[key] = value;
            Write();
        }
    }

    public bool HasKey(string key)
    {
        lock (_gate)
            return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (_values.Remove(key))
                Write();
        }
    }

    public void Save()
    {
        lock (_gate)
            Write();
    }

    private void Write()
    {
        var temporary = FilePath + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(_values, SettingsJson.Default.DictionaryStringString));
        File.Move(temporary, FilePath, overwrite: true);
    }

    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            return new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            var values = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.DictionaryStringString);
            return new Dictionary<string, string>(values ?? [], StringComparer.Ordinal);
        }
        catch (JsonException error)
        {
            var aside = path + ".unreadable";
            File.Move(path, aside, overwrite: true);
            EngineLog.Warning(Hosting.EngineHost.LogTag, $"The settings file could not be read ({error.Message}); it was moved to {aside}.");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
    }
}
