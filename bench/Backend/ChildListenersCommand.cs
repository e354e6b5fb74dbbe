/*
 * Measures what many child listeners on one path cost the writes to that path and the reads
 * elsewhere. Run parses the arguments, silences both loggers and stops the backend even when
 * Measure throws. Measure joins players, fills a round with messages and registers the listeners,
 * then runs a read loop beside a write loop under one timer and prints the timings and memory
 * growth. Writes go straight to the tree service, while listeners and reads go through clients, so
 * commit times hold no request overhead.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Bench.Load;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Logging;

namespace Tovrin.Bench.Backend;

/// <summary>
/// "listeners [listeners] [children] [seconds]": one seat of a table holds 1,024 childRemoved listeners (4 sockets of
/// 256) on its round's messages, which hold 2,000 children, while messages keep coming to that round, one commit each
/// as the table writes an accepted one, and a player of another table keeps reading his table. Reports how long a
/// message's commit took (what its sender waits for), the other table's reads, and what the listeners cost in memory.
/// </summary>
public static class ChildListenersCommand
{
    private const int SocketsPerSeat = 4;
    /// <summary>
    /// The goals are only printed beside the results; missing one does not fail the run.
    /// </summary>
    private const double GoalMessageMedianMs = 20;
    private const double GoalReadP99Ms = 50;
    private const double GoalGrowthMiB = 50;

    public static async Task Run(string[] args)
    {
        var listeners = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1024;
        var children = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 2000;
        var seconds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 20;
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        EngineLog.Configure(LogSetup.Silent);

        var backend = new LoopbackBackend();
        await backend.Start();
        try
        {
            await Measure(backend, listeners, children, TimeSpan.FromSeconds(seconds));
        }
        finally
        {
            await backend.Stop();
        }
    }

    private static async Task Measure(LoopbackBackend backend, int listeners, int children, TimeSpan length)
    {
        var tree = backend.App.Services.GetRequiredService<RealtimeTree>();
        var players = new List<(RawClient Client, string Table)>();
        for (var i = 0; i < 8; i++)
        {
            var player = await RawClient.Anonymous(backend.Address);
            await player.Post("functions/joinTableCallable", "{\"data\":{\"score\":1}}");
            var answer = JsonNode.Parse((await player.Post("functions/getCurrentUserCallable", "{}")).Body)!;
            players.Add((player, answer["result"]!["currentTable"]!["id"]!.GetValue<string>()));
        }

        var (attacker, table) = players[0];
        // First throws when no player sits at another table, so the eight joins above must spread
        // over at least two tables.
        var (reader, otherTable) = players.First(player => player.Table != table);
        var game = tree.Read(TreePath.Of("tables", table, "gameRefs", "current"))!.GetValue<string>();
        var messages = TreePath.Of("tables", table, "games", game, "rounds", "0", "messages");
        var next = 0;
        // The history goes in as batches of 100 writes. The counter runs on into the timed loop,
        // so with 2,000 children the first timed message has index 2000 and overwrites none of
        // these.
        foreach (var batch in Enumerable.Range(0, children).Chunk(100))
        {
            tree.Write(batch.Select(_ => Message(messages, attacker.Uid, next++)).ToList());
        }

        // Taken once the history is in the tree and before a socket opens, so the growth printed
        // covers the sockets, the listeners and what the timed messages add, but not the history.
        var (heapBefore, residentBefore) = Memory();
        var sockets = new List<RawSocket>();
        for (var s = 0; s < SocketsPerSeat; s++)
        {
            sockets.Add(await attacker.OpenSocket());
        }

        for (var id = 0; id < listeners; id++)
        {
            // Listeners are dealt out in turn: id 5 goes to socket 1, and 1,024 ids make 256 on
            // each socket.
            await sockets[id % SocketsPerSeat].Listen(id, "childRemoved", messages.Text);
        }

        // Timing must wait for this, or the early commits would be measured against fewer
        // listeners than the report states.
        await Eventually.True(() => tree.ListenersAtOrUnder(messages.Text) >= listeners, "every listener registered", TimeSpan.FromMinutes(5));

        // The countdown starts here and both loops poll it. Their delays take no token, so the end
        // of the run is a loop condition and not an exception.
        using var stop = new CancellationTokenSource(length);
        var reads = new List<double>();
        var reading = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                var clock = Stopwatch.StartNew();
                await reader.Get("db/tables/" + otherTable + "/players");
                reads.Add(clock.Elapsed.TotalMilliseconds);
                await Task.Delay(5, CancellationToken.None);
            }
        });
        var commits = new List<double>();
        while (!stop.IsCancellationRequested)
        {
            var write = Message(messages, attacker.Uid, next++);
            var clock = Stopwatch.StartNew();
            // The clock starts before the work is queued, so the figure includes any wait for a
            // pool thread.
            await Task.Run(() => tree.Write(write));
            commits.Add(clock.Elapsed.TotalMilliseconds);
            await Task.Delay(20, CancellationToken.None);
        }

        // The reading task adds to the list of reads until it ends, so it must be awaited before
        // that list is sorted; a failed read also surfaces here.
        await reading;
        var (heapAfter, residentAfter) = Memory();
        // Ascending order is what makes the last element the maximum printed below.
        commits.Sort();
        reads.Sort();
        Print("Child listeners: {0} childRemoved listeners ({1} sockets of one seat) on a round of {2} messages, {3:F0} s of messages to it",
            listeners, SocketsPerSeat, children, length.TotalSeconds);
        Print("A message's commit ({0}): median {1:F1} ms (goal under {2:F0}), p99 {3:F1} ms, max {4:F1} ms",
            commits.Count, LoadCommand.Percentile(commits, 0.5), GoalMessageMedianMs, LoadCommand.Percentile(commits, 0.99), commits[^1]);
        Print("Another table's read ({0}): median {1:F1} ms, p99 {2:F1} ms (goal under {3:F0}), max {4:F1} ms",
            reads.Count, LoadCommand.Percentile(reads, 0.5), LoadCommand.Percentile(reads, 0.99), GoalReadP99Ms, reads[^1]);
        Print("Memory with the listeners: managed heap {0:F0} MiB more, resident {1:F0} MiB more (goal under {2:F0})",
            heapAfter - heapBefore, residentAfter - residentBefore, GoalGrowthMiB);
        foreach (var socket in sockets)
        {
            await socket.DisposeAsync();
        }
    }

    /// <summary>
    /// The index is padded to 20 digits so that keys sort as text in the order of their numbers;
    /// unpadded, "10" would come before "9".
    /// </summary>
    private static TreeWrite Message(TreePath messages, string sender, int index) =>
        TreeWrite.Set(messages.Child(index.ToString("D20", CultureInfo.InvariantCulture)),
            new JsonObject { ["type"] = 14, ["senderId"] = sender, ["value"] = "[\"S2\",\"S3\",\"S4\",\"S5\",\"S6\"]" });

    /// <summary>
    /// The second collection frees objects that were only waiting for their finalizers, so the heap
    /// figure is close to what is still referenced. Dividing by 1,048,576 turns bytes into MiB.
    /// </summary>
    private static (double HeapMiB, double ResidentMiB) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(true) / 1048576.0, process.WorkingSet64 / 1048576.0);
    }

    private static void Print(string format, params object[] values) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, format, values));
}
