/*
 * Pins down how the queue of named actions behaves: order, logging, re-entry, failures and adding
 * from several threads. Each test adds actions to the queue, runs them with TryProcess and reads
 * the order from a list that serves as the owner handed to every action. Log lines are filtered by
 * the queue's type name, because the log belongs to the whole process.
 */
using Tovrin.Delvora.Queues;
using Tovrin.Delvora.Tests.Foundation.Log;

namespace Tovrin.Delvora.Tests.Online.Queues;

[Collection(GlobalLogCollection.Name)]
public sealed class ActionsQueueTests : IDisposable
{
    private readonly ActionsQueue<List<string>> _queue = new();
    /// <summary>
    /// Passed to TryProcess as the owner, so what the actions write here is both proof that they
    /// ran and the order in which they did. xUnit creates the class anew for each test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> _ran = [];
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    // The log is the process's: tests of other classes running beside these may write to it too.
    private List<string> QueueLines => [.. _log.Lines.Where(line => line.Contains(typeof(ActionsQueue<>).FullName!, StringComparison.Ordinal))];

    [Fact]
    public void A_pass_over_an_empty_queue_runs_nothing_and_logs_nothing()
    {
        _queue.TryProcess(_ran);

        Assert.Empty(_ran);
        Assert.Empty(QueueLines);
    }

    [Fact]
    public void Entries_run_in_arrival_order_with_the_owner_and_each_is_logged_when_added_and_run()
    {
        _queue.Add("first", owner => owner.Add("first"));
        // Uses the other overload with a name already waiting. Both must run, so a name is a label
        // for the log and not a key.
        _queue.Add(new NamedAction<List<string>>("first", owner => owner.Add("second with the same name")));

        _queue.TryProcess(_ran);

        Assert.Equal(["first", "second with the same name"], _ran);
        // Both "Adding" lines precede both "processing" lines, since adding an action does not run
        // it.
        Assert.Equal(
            ["I Tichu Tovrin.Delvora.Queues.ActionsQueue`1.Add:\n Adding first", "I Tichu Tovrin.Delvora.Queues.ActionsQueue`1.Add:\n Adding first",
             "I Tichu Tovrin.Delvora.Queues.ActionsQueue`1.TryProcess:\n processing first", "I Tichu Tovrin.Delvora.Queues.ActionsQueue`1.TryProcess:\n processing first"],
            QueueLines);
    }

    [Fact]
    public void An_entry_added_by_a_running_action_runs_in_the_same_pass_after_those_waiting()
    {
        // When "adds" runs, "waiting" is already queued, so the new entry lands behind it. The
        // single pass must go on until the queue is empty and not stop at the two entries it began
        // with.
        _queue.Add("adds", owner =>
        {
            owner.Add("adds");
            _queue.Add("added", o => o.Add("added"));
        });
        _queue.Add("waiting", owner => owner.Add("waiting"));

        _queue.TryProcess(_ran);

        Assert.Equal(["adds", "waiting", "added"], _ran);
    }

    [Fact]
    public void A_drain_from_inside_an_action_returns_at_once_so_nothing_runs_twice_or_is_skipped()
    {
        _queue.Add("nested", owner =>
        {
            owner.Add("nested");
            // The outer pass is still inside "nested" at this point. The inner call has to leave
            // "next" to that outer pass, which runs it afterwards.
            _queue.TryProcess(owner);
        });
        _queue.Add("next", owner => owner.Add("next"));

        _queue.TryProcess(_ran);

        Assert.Equal(["nested", "next"], _ran);
    }

    [Fact]
    public void A_failing_action_is_logged_with_its_name_and_skipped_and_the_rest_run_now_and_next_frame()
    {
        _queue.Add("before", owner => owner.Add("before"));
        _queue.Add("broken", _ => throw new InvalidOperationException("boom"));
        _queue.Add("after", owner => owner.Add("after"));

        _queue.TryProcess(_ran);
        _queue.Add("next frame", owner => owner.Add("next frame"));
        // A second pass shows that the failure does not leave the queue blocked, as it would be if
        // it still took the first pass for a running one.
        _queue.TryProcess(_ran);

        Assert.Equal(["before", "after", "next frame"], _ran);
        var error = Assert.Single(QueueLines, line => line.StartsWith("E ", StringComparison.Ordinal));
        Assert.Contains("broken", error);
        Assert.Contains("boom", error);
    }

    [Fact]
    public void Entries_from_many_threads_each_run_once_and_keep_each_threads_order()
    {
        // Four threads with 250 names each, written as thread:index, such as "2:17". All 1000
        // names differ, so a lost entry shows up in the distinct count.
        var perThread = Enumerable.Range(0, 4).Select(t => Enumerable.Range(0, 250).Select(i => t + ":" + i).ToArray()).ToArray();
        var producers = perThread.Select(names => new Thread(() =>
        {
            foreach (var name in names)
                _queue.Add(name, owner => owner.Add(name));
        })).ToArray();
        var deadline = DateTime.UtcNow.AddSeconds(30);

        Array.ForEach(producers, producer => producer.Start());
        // Draining competes with the producers on purpose. Only this thread runs actions, so the
        // plain list needs no lock, and the deadline keeps a stuck producer from holding the loop
        // forever.
        while (producers.Any(producer => producer.IsAlive) && DateTime.UtcNow < deadline)
            _queue.TryProcess(_ran);
        // A producer can add its last entry after the loop's final pass and end before the next
        // check, so one more pass collects what is left.
        _queue.TryProcess(_ran);

        Assert.Equal(1000, _ran.Distinct().Count());
        // Filtering the run list by one thread's names must give exactly those names in order. A
        // repeated entry would make the sequence longer, which the distinct count above would not
        // notice.
        Assert.All(perThread, names => Assert.Equal(names, _ran.Where(names.Contains)));
    }
}
