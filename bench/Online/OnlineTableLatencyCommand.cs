/*
 * Measures an online table end to end over a loopback backend that is started once and stopped
 * even on failure. Each call of Table signs in four new clients, joins them, presses Start for
 * all, waits for the first deal, then times one Continue message per seat. Send turns the callback
 * answer into a task, and Until polls what the BenchSeat listeners have recorded. Run pools the
 * samples of all measured tables and prints one line for each measure.
 */
using System.Diagnostics;
using System.Globalization;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.Engine.Logging;

namespace Tovrin.Bench.Online;

/// <summary>
/// "online [tables]": four app instances (each its own client library and profile) per table against a stand-in of
/// its own, one table after another. Join to first deal: from the first seat's join call to the moment all four
/// have their first eight cards (the four Start presses included). Round trip: from a seat's send of a table message
/// to the moment the last of the three others' listeners has it, for each seat's Continue.
/// </summary>
public static class OnlineTableLatencyCommand
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    public static async Task Run(string[] args)
    {
        // No argument means 30 tables; 0 becomes 1 and 500 becomes 200, so there is at least one
        // sample to report. Text that is no whole number throws.
        var tables = Math.Clamp(args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 30, 1, 200);
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        EngineLog.Configure(LogSetup.Silent);
        var backend = new LoopbackBackend();
        await backend.Start();
        try
        {
            // One table unmeasured, so that first-call compilation does not count.
            await Table(backend);
            var deals = new List<double>();
            var trips = new List<double>();
            for (var i = 0; i < tables; i++)
            {
                var (deal, roundTrips) = await Table(backend);
                deals.Add(deal);
                trips.AddRange(roundTrips);
            }

            Console.WriteLine("Online table with four app instances, " + tables + " tables");
            Console.WriteLine(Line("join to first deal", deals));
            Console.WriteLine(Line("table message to the three others", trips));
        }
        finally
        {
            await backend.Stop();
        }
    }

    private static async Task<(double Deal, List<double> RoundTrips)> Table(LoopbackBackend backend)
    {
        var seats = new List<BenchSeat>();
        for (var i = 0; i < 4; i++)
        {
            var client = backend.NewClient();
            var user = await client.Auth.SignInAnonymouslyAsync().Within();
            seats.Add(new BenchSeat(client, user.UserId));
        }

        // Taken after all four sign-ins, which therefore do not count towards the deal time.
        var start = Stopwatch.GetTimestamp();
        foreach (var seat in seats)
        {
            seat.Actions.JoinTable(seat.Id, new GameConfig(GameScore.S1), seat);
        }

        // Start is pressed only once every seat has been told of four seats, since a join returns
        // before its reports have arrived.
        await Until(() => seats.All(seat => seat.Players == 4));
        await Task.WhenAll(seats.Select(seat => Send(seat, MessageType.StartPressed)));
        foreach (var seat in seats)
        {
            seat.Actions.ListenToCurrentGameUpdates(seat);
            seat.Actions.ListenToCurrentGameRoundMessages(0, seat);
        }

        await Until(() => seats.All(seat => seat.HeardAt(MessageType.DistributionFirst8, "server") is not null));
        // The slowest seat decides. The listeners stamped the arrivals themselves, so the polling
        // delay in Until is not part of this moment.
        var dealt = seats.Max(seat => seat.HeardAt(MessageType.DistributionFirst8, "server")!.Value);

        var trips = new List<double>();
        // Senders take turns, so no two Continue messages are under way at once; each is told
        // apart by its sender's id.
        foreach (var sender in seats)
        {
            // Stamped before the send. The sender's own answer is awaited as well, but the trip
            // ends at the last listener's stamp, which may be earlier than that answer.
            var sent = Stopwatch.GetTimestamp();
            await Send(sender, MessageType.ContinuePressed);
            var others = seats.Where(seat => seat != sender).ToList();
            await Until(() => others.All(seat => seat.HeardAt(MessageType.ContinuePressed, sender.Id) is not null));
            trips.Add(Stopwatch.GetElapsedTime(sent, others.Max(seat => seat.HeardAt(MessageType.ContinuePressed, sender.Id)!.Value)).TotalMilliseconds);
        }

        foreach (var seat in seats)
        {
            await seat.Actions.ExitTable();
        }

        return (Stopwatch.GetElapsedTime(start, dealt).TotalMilliseconds, trips);
    }

    /// <summary>
    /// Completes when the table accepts the message, fails when it refuses, and times out after
    /// Limit. Continuations run asynchronously so that the measuring code does not go on inside the
    /// client's callback.
    /// </summary>
    private static Task Send(BenchSeat seat, MessageType type)
    {
        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        seat.Actions.SendMessageToAll(type, _ => answer.TrySetResult(), _ => answer.TrySetException(new InvalidOperationException(type + " refused")));
        return answer.Task.WaitAsync(Limit);
    }

    /// <summary>
    /// Checks the condition before the deadline, so one that already holds returns without any
    /// delay.
    /// </summary>
    private static async Task Until(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Limit;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException("The table did not get there in time");
            }

            await Task.Delay(1);
        }
    }

    /// <summary>
    /// Sorts the caller's list in place and needs at least one sample. With 120 trips the median is
    /// index 60 and p99 is index 118 (118.8 rounded up, less one), the second largest; with 30
    /// deals p99 is index 29, the maximum.
    /// </summary>
    private static string Line(string what, List<double> samples)
    {
        samples.Sort();
        return string.Format(CultureInfo.InvariantCulture, "{0,-36} median {1,7:F1} ms  p99 {2,7:F1} ms  ({3} samples)",
            what, samples[samples.Count / 2], samples[Math.Min(samples.Count - 1, (int)Math.Ceiling(samples.Count * 0.99) - 1)], samples.Count);
    }
}
