namespace Tovrin.Engine.Storage;

/// Texts by key that outlive the app. Safe to use from several threads.
public interface ISettingsStore
{
    string? GetString(string key);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// Writes the values to storage now.
    void Save();
}
