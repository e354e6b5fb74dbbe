/*
 * Keeps settings in a dictionary that also serves as the lock in each method, so calls from
 * several threads take turns.
 */
namespace Tovrin.Engine.Storage;

/// A store that keeps its values in memory only, for tests.
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public string? GetString(string key)
    {
        lock (_values)
            return _values.GetValueOrDefault(key);
    }

    public void SetString(string key, string value)
    {
        lock (_values)
            _values[key] = value;
    }

    public bool HasKey(string key)
    {
        lock (_values)
            return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (_values)
            _values.Remove(key);
    }

    /// <summary>
    /// Stores nothing further; it counts the calls, so a test can check that a save was asked for.
    /// SetString and DeleteKey leave the count unchanged.
    /// </summary>
    public void Save()
    {
        lock (_values)
            SaveCount++;
    }
}
