/*
 * Drives RealtimeTree with seeded random batches of sets and removals and checks it against other
 * views of the same data. One test compares it with a second tree built over the same database;
 * the others compare it with the last JSON each value listener received, and with the children
 * that differ between reads taken before and after a batch. RandomWrite and RandomValue feed all
 * three, keeping to two tables and three keys so that writes often land on, above or below earlier
 * ones. A last test uses fixed writes to check which rows a removal takes.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.Backend.Storage;
using Xunit;

namespace Tovrin.Delvora.Backend.Tests.Realtime;

public sealed class RealtimeTreeWriteTests : IDisposable
{
    /// <summary>
    /// So small an alphabet makes random paths collide often, which is what exercises overwriting
    /// and removing existing nodes.
    /// </summary>
    private static readonly string[] Keys = ["a", "b", "c"];
    /// <summary>
    /// xUnit creates a new instance for each test case, so the Guid gives each seed its own folder
    /// and its own tree.db.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "delvora-tree-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Pooled connections can hold the database file open after they are closed, which on
        // Windows would make the delete below fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        // This throws when the folder does not exist, so a test that never got a database created
        // in it would fail here.
        Directory.Delete(_folder, true);
    }

    /// <summary>
    /// Sets and removals at every depth, over and under each other, in batches: a tree read back from disk holds
    /// exactly what the running one does.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_reloaded_tree_holds_what_the_running_one_held(int seed)
    {
        // The seed fixes the whole sequence of writes, so a failing batch number can be reached
        // again by rerunning the same case.
        var random = new Random(seed);
        var database = new SqliteDatabase(Path.Combine(_folder, "tree.db"));
        var tree = new RealtimeTree(database);
        for (var batch = 0; batch < 150; batch++)
        {
            // The upper bound is exclusive, so a batch has one to three writes. ToList draws them
            // from the random source once, however often Write goes through the list.
            tree.Write(Enumerable.Range(0, random.Next(1, 4)).Select(_ => RandomWrite(random)).ToList());
            // True for batches 9, 19 and so on up to 149, so the state after the last batch is
            // compared too.
            if (batch % 10 == 9)
            {
                var reloaded = new RealtimeTree(database);
                Assert.True(JsonNode.DeepEquals(tree.Read(TreePath.Of("tables")), reloaded.Read(TreePath.Of("tables"))),
                    $"batch {batch}: {tree.Read(TreePath.Of("tables"))?.ToJsonString()} != {reloaded.Read(TreePath.Of("tables"))?.ToJsonString()}");
            }
        }
    }

    /// <summary>
    /// Listeners on nodes above, at and below the writes, and on siblings whose names extend a written one: after every
    /// batch each has last reported exactly what its node holds.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_listener_has_heard_the_last_value_of_its_node(int seed)
    {
        var random = new Random(seed);
        var tree = new RealtimeTree(new SqliteDatabase(Path.Combine(_folder, "tree.db")));
        var heard = new Dictionary<TreePath, string?>();
        // "t10" starts with "t1", so matching paths as plain text would mix up their listeners.
        // Distinct is needed because equal paths would share one entry in heard.
        var paths = new[] { TreePath.Of("tables"), TreePath.Of("tables", "t1"), TreePath.Of("tables", "t10") }
            .Concat(Enumerable.Range(0, 20).Select(_ => RandomWrite(random).Path)).Distinct().ToList();
        foreach (var path in paths)
        {
            tree.Subscribe(new ValueSubscription(path, json => heard[path] = json));
        }

        for (var batch = 0; batch < 150; batch++)
        {
            tree.Write(Enumerable.Range(0, random.Next(1, 4)).Select(_ => RandomWrite(random)).ToList());
            foreach (var path in paths)
            {
                // A null report has to match a node that holds nothing. The indexer throws for a
                // path with no entry, so each listener must also have been called at least once by
                // the end of the first batch, even if only with null.
                Assert.True(JsonNode.DeepEquals(tree.Read(path), heard[path] is { } json ? JsonNode.Parse(json) : null),
                    $"batch {batch}: {path} heard {heard[path]}, holds {tree.Read(path)?.ToJsonString()}");
            }
        }
    }

    /// <summary>
    /// Children listeners on nodes above, at and below the writes, two of each kind per node registered at different
    /// times: after every batch each has heard exactly the children that came and went (a removed one with its value
    /// before the batch), in key order, and nothing for a child that only changed.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void Every_children_listener_hears_the_children_that_came_and_went(int seed)
    {
        var random = new Random(seed);
        var tree = new RealtimeTree(new SqliteDatabase(Path.Combine(_folder, "tree.db")));
        var paths = new[] { TreePath.Of("tables"), TreePath.Of("tables", "t1"), TreePath.Of("tables", "t1", "a"), TreePath.Of("tables", "t1", "a", "b") };
        var listeners = new List<(TreePath Path, ChildEvent Kind, List<(string Key, string Json)> Heard)>();
        for (var batch = 0; batch < 150; batch++)
        {
            // The first set of listeners starts on an empty tree, the second after 40 batches of
            // writes.
            if (batch is 0 or 40)
            {
                foreach (var (path, kind) in paths.SelectMany(path => new[] { (path, ChildEvent.Added), (path, ChildEvent.Removed) }))
                {
                    var heard = new List<(string Key, string Json)>();
                    tree.Subscribe(new ChildrenSubscription(path, kind, (key, json) => heard.Add((key, json))));
                    listeners.Add((path, kind, heard));
                }
            }

            // A missing node or a plain number counts as having no children. The comparison below
            // needs these objects to stay as they are while the batch is written.
            var before = paths.ToDictionary(path => path, path => tree.Read(path) as JsonObject ?? []);
            // Clearing after the subscriptions drops anything reported while subscribing, so only
            // this batch is judged.
            listeners.ForEach(listener => listener.Heard.Clear());
            tree.Write(Enumerable.Range(0, random.Next(1, 4)).Select(_ => RandomWrite(random)).ToList());

            foreach (var (path, kind, heard) in listeners)
            {
                var after = tree.Read(path) as JsonObject ?? [];
                // Swapping the two sides lets one query serve both kinds. With {a:1, b:2} before
                // and {b:3, c:4} after, Added expects c with 4, Removed expects a with its old 1,
                // and b appears in neither.
                var (from, to) = kind == ChildEvent.Added ? (before[path], after) : (after, before[path]);
                var expected = to.Where(child => !from.ContainsKey(child.Key)).Select(child => (child.Key, child.Value!.ToJsonString()))
                    .OrderBy(child => child.Key, StringComparer.Ordinal).ToList();
                Assert.True(expected.SequenceEqual(heard), $"batch {batch}: {kind} at {path} heard {string.Join(", ", heard)}, expected {string.Join(", ", expected)}");
            }
        }
    }

    [Fact]
    public void Removing_a_node_removes_every_row_below_it_but_not_a_sibling_whose_name_extends_it()
    {
        var database = new SqliteDatabase(Path.Combine(_folder, "tree.db"));
        var tree = new RealtimeTree(database);
        // Both levels have a name that extends another, t1 with t10 and k with k2, so a removal by
        // text prefix would take too much.
        tree.Write(
            TreeWrite.Set(TreePath.Of("tables", "t1", "players", "u"), new JsonObject { ["seat"] = 1 }),
            TreeWrite.Set(TreePath.Of("tables", "t10"), new JsonObject { ["chat"] = new JsonObject { ["k"] = "hi", ["k2"] = "hello" } }));
        tree.Write(TreeWrite.Remove(TreePath.Of("tables", "t1")));
        tree.Write(TreeWrite.Remove(TreePath.Of("tables", "t10", "chat", "k")));

        // A fresh tree has only the database to go by, so these checks cover the stored rows and
        // not just the first tree's memory.
        var reloaded = new RealtimeTree(database);
        Assert.Null(reloaded.Read(TreePath.Of("tables", "t1")));
        Assert.Equal(["k2"], reloaded.ChildKeys(TreePath.Of("tables", "t10", "chat")));
    }

    private static TreeWrite RandomWrite(Random random)
    {
        // Zero to three keys follow the table, so paths run from tables/t1 to ones like
        // tables/t10/a/b/c.
        var depth = random.Next(0, 4);
        var path = TreePath.Of(["tables", random.Next(2) == 0 ? "t1" : "t10", .. Enumerable.Range(0, depth).Select(_ => Keys[random.Next(Keys.Length)])]);
        return random.Next(3) == 0 ? TreeWrite.Remove(path) : TreeWrite.Set(path, RandomValue(random, 2));
    }

    private static JsonNode RandomValue(Random random, int depth)
    {
        // Depth zero forces a number, so a value called with depth 2 nests at most two objects.
        if (depth == 0 || random.Next(2) == 0)
        {
            return JsonValue.Create(random.Next(100));
        }

        var node = new JsonObject();
        // Each key is kept with an even chance, so the object can also come out empty.
        foreach (var key in Keys.Where(_ => random.Next(2) == 0))
        {
            node[key] = RandomValue(random, depth - 1);
        }

        return node;
    }
}
