/*
 * Checks that settings survive on disk, that a damaged file does not stop the store, and that
 * parallel writes are all kept. The tests write through one store and read through a second one on
 * the same folder, so the values must come from the file and not from memory. Dispose removes the
 * folder.
 */
using Tovrin.Engine.Logging;
using Tovrin.Engine.Storage;

namespace Tovrin.Engine.Tests.Core.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// Only a unique path is chosen here; the folder is not created, so the store has to do that
    /// itself, and Dispose must allow for its absence.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "engine-settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Values_outlive_the_store_and_deleted_keys_stay_deleted()
    {
        var store = new FileSettingsStore(_folder);
        store.SetString("TERMS_AND_CONDITIONS_ACCEPTED", "True");
        store.SetString("language", "Ελληνικά");
        store.SetString("gone", "x");
        store.DeleteKey("gone");

        var reopened = new FileSettingsStore(_folder);

        Assert.Equal("True", reopened.GetString("TERMS_AND_CONDITIONS_ACCEPTED"));
        Assert.Equal("Ελληνικά", reopened.GetString("language"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Null(reopened.GetString("gone"));
        // No temporary file may be left beside the settings once the writes are done.
        Assert.False(File.Exists(store.FilePath + ".tmp"));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_and_the_store_starts_empty()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, FileSettingsStore.FileName), "{ not json");
        // The sink listens before the store is made, so that a warning given while loading is
        // caught.
        using var log = new MemoryLogSink("Engine");

        var store = new FileSettingsStore(_folder);

        Assert.False(store.HasKey("anything"));
        // The damaged file is kept under another name, so its content is not lost when the store
        // starts empty.
        Assert.True(File.Exists(store.FilePath + ".unreadable"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("could not be read"));
    }

    [Fact]
    public void Concurrent_writers_lose_no_value()
    {
        var store = new FileSettingsStore(_folder);

        // Forty distinct keys are written from several threads; if one save overwrote the file
        // with an older state, a key would be missing after reopening.
        Parallel.For(0, 40, i => store.SetString("key" + i, i.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        var reopened = new FileSettingsStore(_folder);
        Assert.All(Enumerable.Range(0, 40), i => Assert.Equal(i.ToString(System.Globalization.CultureInfo.InvariantCulture), reopened.GetString("key" + i)));
    }

    [Fact]
    public void Folders_under_a_root_keep_instances_apart()
    {
        var folders = AppFolders.Under(_folder);

        Assert.Equal(Path.Combine(_folder, "config"), folders.ConfigFolder);
        Assert.True(Directory.Exists(folders.DataFolder));
        Assert.NotEqual(folders.ConfigFolder, folders.DataFolder);
    }
}
