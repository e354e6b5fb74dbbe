using System.Globalization;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Bench.Backend;

/// <summary>
/// One table message committed to the realtime tree (on disk, then in memory), at a table that holds a history of
/// earlier messages: the cost of a write should not grow with the history it lands beside.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TreeWriteBenchmark
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "delvora-bench-" + Guid.NewGuid().ToString("N"));
    private RealtimeTree _tree = null!;
    private int _next;

    [Params(0, 4000)]
    public int EarlierMessages { get; set; }

    [GlobalSetup]
    public void FillTable()
    {
        _tree = new RealtimeTree(new SqliteDatabase(Path.Combine(_folder, "bench.db")));
        for (var i = 0; i < EarlierMessages; i++)
        {
            _tree.Write(Message(i));
        }

        _next = EarlierMessages;
    }

    [GlobalCleanup]
    public void RemoveFolder()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, true);
    }

    [Benchmark]
    public void WriteOneMessage() => _tree.Write(Message(_next++));

    private static TreeWrite Message(int index) => TreeWrite.Set(
        TreePath.Of("tables", "t", "games", "g" + (index / 400).ToString(CultureInfo.InvariantCulture), "rounds", "0", "messages",
            index.ToString("D8", CultureInfo.InvariantCulture)),
        new JsonObject { ["type"] = 5, ["senderId"] = "player-one", ["value"] = "{\"cardsPlayed\":[{\"value\":9,\"color\":2}]}" });
}
