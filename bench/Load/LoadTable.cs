using System.Diagnostics;
using Tovrin.Common;
using Tovrin.Delvora.Services.Database;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Bench.Load;

/// <summary>
/// One table of four bot clients under load: when each seat sent its table messages, and what each seat's own client
/// library heard on the table's message node, in the order it heard it.
/// </summary>
public sealed class LoadTable
{
    private readonly object _gate = new();
    private readonly Dictionary<string, List<(MessageType Type, long At)>> _sent = [];
    private readonly Dictionary<string, List<(string Key, string Sender, MessageType Type, long At)>> _heard = [];

    public LoadTable(string tableId, IReadOnlyList<OnlineBot> bots)
    {
        TableId = tableId;
        Bots = bots;
    }

    public string TableId { get; }

    public IReadOnlyList<OnlineBot> Bots { get; }

    public long StartedAt { get; private set; }

    public long EndedAt { get; private set; }

    public string? Failure { get; private set; }

    public int Sends => Bots.Sum(bot => _sent[bot.Id].Count);

    public int Deliveries => Bots.Sum(bot => _heard[bot.Id].Count);

    /// <summary>How many messages the table had written by then, as its first seat heard them.</summary>
    public int WrittenBy(long at)
    {
        lock (_gate)
        {
            return _heard[Bots[0].Id].Count(entry => entry.At <= at);
        }
    }

    /// <summary>Listens beside each seat's bot, on the same client, before anyone plays.</summary>
    public async Task Watch()
    {
        foreach (var bot in Bots)
        {
            var sent = _sent[bot.Id] = [];
            var heard = _heard[bot.Id] = [];
            bot.Sending = act =>
            {
                var at = Stopwatch.GetTimestamp();
                lock (_gate)
                {
                    sent.Add((act.type, at));
                }
            };
            var root = bot.Client.GetDatabaseRootReference(bot.Joined!.databaseUrl!);
            var table = "tables/" + TableId;
            var game = (string)(await root.Child(table + "/gameRefs/current").GetValueAsync().Within()).Value!;
            root.Child(table + "/games/" + game + "/rounds/0/messages").ChildAdded += (_, e) =>
            {
                var at = Stopwatch.GetTimestamp();
                var message = Json.FromJson<Message>(e.Snapshot!.GetRawJsonValue()!);
                lock (_gate)
                {
                    heard.Add((e.Snapshot.Key, message.senderId!, message.type, at));
                }
            };
        }
    }

    public async Task Play(TimeSpan limit)
    {
        StartedAt = Stopwatch.GetTimestamp();
        try
        {
            await Task.WhenAll(Bots.Select(bot => Task.Run(() => bot.Play(limit))));
        }
        catch (Exception stuck)
        {
            Failure = stuck.GetType().Name + ": " + stuck.Message;
        }

        EndedAt = Stopwatch.GetTimestamp();

        // A refusal is what leaves the other seats waiting, so it names the failure rather than their time-outs.
        if (Bots.SelectMany(bot => bot.Refusals).FirstOrDefault() is { } refusal)
        {
            Failure = "refused: " + refusal;
        }
    }

    /// <summary>Waits, bounded, until the last echoes have reached every seat.</summary>
    public async Task Settle(TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        var last = -1;
        while (DateTime.UtcNow < deadline)
        {
            int now;
            lock (_gate)
            {
                now = Deliveries;
            }

            if (now == last)
            {
                return;
            }

            last = now;
            await Task.Delay(300);
        }
    }

    /// <summary>
    /// Null when nothing was lost: every seat heard the same messages once each, in one order, and every message a seat
    /// sent that the table echoes is among them, in the order it was sent. A game that did not finish is checked too,
    /// for what was sent until it stopped. Adds the latency of every echo to the others.
    /// </summary>
    public string? Check(List<double> latencies)
    {
        lock (_gate)
        {
            var order = _heard[Bots[0].Id].Select(entry => entry.Key).ToList();
            if (order.Distinct().Count() != order.Count)
            {
                return "a seat heard a message twice";
            }

            foreach (var bot in Bots.Skip(1))
            {
                if (!_heard[bot.Id].Select(entry => entry.Key).SequenceEqual(order))
                {
                    return "the seats heard different messages or orders";
                }
            }

            foreach (var bot in Bots)
            {
                // The table never echoes a seat's three cards: only their receivers see them, on their own nodes.
                // A bot stops at its first refusal, so only its last send can have been refused.
                var accepted = _sent[bot.Id].Take(_sent[bot.Id].Count - Math.Min(bot.Refusals.Count, 1));
                var sent = accepted.Where(send => send.Type != MessageType.ThreeCardsExchange).ToList();
                var echoes = _heard[bot.Id].Where(entry => entry.Sender == bot.Id).ToList();
                if (!sent.Select(send => send.Type).SequenceEqual(echoes.Select(echo => echo.Type)))
                {
                    return bot.Id + " sent " + sent.Count + " echoed messages, the table wrote " + echoes.Count + " or in another order";
                }

                for (var i = 0; i < echoes.Count; i++)
                {
                    foreach (var other in Bots.Where(other => other != bot))
                    {
                        var seen = _heard[other.Id].First(entry => entry.Key == echoes[i].Key).At;
                        latencies.Add(Stopwatch.GetElapsedTime(sent[i].At, seen).TotalMilliseconds);
                    }
                }
            }
        }

        return null;
    }
}
