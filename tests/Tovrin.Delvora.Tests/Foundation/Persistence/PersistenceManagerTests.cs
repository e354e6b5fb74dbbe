/*
 * Checks the on-disk cache of the user, friends and requests, which keeps one JSON file per item.
 * Each test works in its own temporary folder, and a LogCapture records the lines that the cache
 * writes. Find answers with an empty result where Get throws, and the tests hold damaged or
 * unreadable files to the same rule as absent ones. The later tests cover saving: whole
 * replacement, a write that fails, and many writers at once.
 */
using Tovrin.Common;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Tests.Foundation.Persistence;

[Collection(GlobalLogCollection.Name)]
public sealed class PersistenceManagerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("delvora-cache-").FullName;
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void On_a_fresh_install_every_item_is_absent_and_get_fails_with_empty_result()
    {
        var cache = new PersistenceManager(_folder);

        Assert.True(cache.CurrentUser.Find().IsEmpty());
        Assert.True(cache.Friends.Find().IsEmpty());
        Assert.True(cache.FriendRequests.Find().IsEmpty());
        Assert.True(cache.GameRequests.Find().IsEmpty());
        Assert.Equal("Empty result", Assert.Throws<InvalidOperationException>(() => cache.CurrentUser.Get()).Message);
        // Looking for an item must not create its file as a side effect.
        Assert.Empty(Directory.GetFiles(_folder));
    }

    [Fact]
    public void Items_live_in_their_named_files_in_the_folder()
    {
        var cache = new PersistenceManager(_folder);

        Assert.Equal(
            ["current-user.json", "friends.json", "friendRequests.json", "gameRequests.json"],
            new[] { cache.CurrentUser.FilePath, cache.Friends.FilePath, cache.FriendRequests.FilePath, cache.GameRequests.FilePath }
                .Select(path => Path.GetRelativePath(_folder, path)));
    }

    [Fact]
    public void A_saved_friends_map_survives_a_new_store_as_one_object_keyed_by_friend_id()
    {
        var friends = new Dictionary<string, FriendListItemElement>
        {
            ["id-ann"] = new("id-ann", "ann", "Ann", null, 1200, 3, null),
            ["id-bob"] = new("id-bob", "bob", "Βασίλης", "http://pic", 900, 1, new PlayerStatsElement()),
        };
        // Saving and reading use separate managers, so the data must come back from the file and
        // not from memory.
        new PersistenceManager(_folder).Friends.Save(friends);

        var read = new PersistenceManager(_folder).Friends.Get();

        // Comparing the JSON text needs no equality on the elements. Ann has null fields and Bob a
        // Greek name, so both must survive the round trip.
        Assert.Equal(Json.ToJson(friends), Json.ToJson(read));
        // Reading the raw file as a plain map shows that the ids are the keys of the top-level
        // object.
        var keys = Json.FromJson<Dictionary<string, object>>(File.ReadAllText(Path.Combine(_folder, "friends.json"))).Keys;
        Assert.Equal(["id-ann", "id-bob"], keys);
    }

    [Fact]
    public void Saving_replaces_the_file_whole_and_logs_before_and_after()
    {
        var item = new PersistenceManager(_folder).CurrentUser;
        // The first record is the longer one on purpose. Writing the shorter one over it without
        // cutting the file would leave old text at the end and spoil the JSON.
        item.Save(new CurrentUserElement { username = "a-long-name-that-makes-the-first-file-longer", level = 1 });

        item.Save(new CurrentUserElement { username = "ann", level = 2 });

        Assert.Equal("ann", item.Get().username);
        // The folder must hold just the item's file, so a temporary file left by Save would fail
        // here too.
        Assert.Equal(["current-user.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.Contains(_log.Lines, line => line.EndsWith("Writing to file: " + item.FilePath, StringComparison.Ordinal));
        Assert.Contains(_log.Lines, line => line.EndsWith("Finished writing", StringComparison.Ordinal));
    }

    /// <summary>
    /// Three kinds of damage: a record cut off half-way, text that is not JSON, and valid JSON of
    /// the wrong shape, an array where an object is needed.
    /// </summary>
    [Theory]
    [InlineData("{\"username\": \"ann\", \"level\": ")]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    public void A_file_that_cannot_be_parsed_counts_as_absent_and_is_logged(string text)
    {
        var item = new PersistenceManager(_folder).CurrentUser;
        File.WriteAllText(item.FilePath, text);

        Assert.True(item.Find().IsEmpty());
        Assert.Contains(_log.Lines, line => line.StartsWith("E Tichu", StringComparison.Ordinal) && line.Contains(item.FilePath));
        Assert.Equal("Empty result", Assert.Throws<InvalidOperationException>(item.Get).Message);
    }

    [Fact]
    public void A_file_that_cannot_be_read_counts_as_absent()
    {
        var item = new PersistenceManager(_folder).Friends;
        // A directory at the item's path cannot be read as a file, and Find must give an empty
        // result instead of throwing.
        Directory.CreateDirectory(item.FilePath);

        Assert.True(item.Find().IsEmpty());
    }

    [Fact]
    public void A_failed_write_fails_and_keeps_the_old_file()
    {
        var item = new PersistenceManager(_folder).CurrentUser;
        item.Save(new CurrentUserElement { username = "ann" });
        // A directory under the ".tmp" name makes Save fail before it touches the real file, which
        // is why "ann" can still be read. SystemException covers both IOException and
        // UnauthorizedAccessException.
        Directory.CreateDirectory(item.FilePath + ".tmp");

        Assert.ThrowsAny<SystemException>(() => item.Save(new CurrentUserElement { username = "bob" }));

        Assert.Equal("ann", item.Get().username);
    }

    [Fact]
    public void Writers_of_one_file_from_many_threads_leave_one_whole_record()
    {
        // Letters repeat after 26 names, but lengths run from 10 to 1960 in steps of 50, so no two
        // names are equal and a mix of two records matches none.
        var names = Enumerable.Range(0, 40).Select(i => new string((char)('a' + i % 26), 10 + i * 50)).ToArray();

        // Each save goes through its own manager, so a lock held per instance would not keep the
        // writers apart.
        Parallel.ForEach(names, name => new PersistenceManager(_folder).CurrentUser.Save(new CurrentUserElement { username = name }));

        Assert.Contains(new PersistenceManager(_folder).CurrentUser.Get().username, names);
        Assert.Equal(["current-user.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }
}
