/*
 * Loads one game's message path from both ends: a seat posts messages without pause while another
 * seat's unread sockets listen to the same messages. Run first seats four anonymous players and
 * starts their game, then looks up the table and game ids to build the listened path, and only
 * then runs the flood and the silent sockets side by side until cancelled.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tovrin.Bench.Soak;

/// <summary>
/// Four seats of a table of their own start a game; one floods it with Tichu calls, some with a 65,000-character
/// value, while another keeps a socket with three value listeners on the round's messages that it never reads.
/// </summary>
public sealed class FloodingSeat : IHostileClient
{
    private const int Score = 500;
    private readonly HostileCounts _answers = new();
    private int _silentSockets;

    public string Name => "flooding seat and a silent listener (finding 1)";

    public string Outcome => "messages: " + _answers + "; silent sockets opened " + _silentSockets;

    public async Task Run(Uri address, CancellationToken stop)
    {
        var seats = new List<RawClient>();
        for (var i = 0; i < 4; i++)
        {
            var seat = await RawClient.Anonymous(address);
            await seat.Post("functions/joinTableCallable", "{\"data\":{\"score\":" + Score + "}}");
            seats.Add(seat);
        }

        // All four seats send type 0 before the first one sends type 2; the game reference read
        // below has to exist by then.
        foreach (var seat in seats)
        {
            await Send(seat, 0, null);
        }

        var flooder = seats[0];
        await Send(flooder, 2, null);
        var table = JsonNode.Parse((await flooder.Post("functions/getCurrentUserCallable", "{}")).Body)!["result"]!["currentTable"]!["id"]!.GetValue<string>();
        var game = JsonNode.Parse((await flooder.Get("db/tables/" + table + "/gameRefs/current")).Body)!["value"]!.GetValue<string>();
        var messages = "tables/" + table + "/games/" + game + "/rounds/0/messages";
        var silent = Task.Run(() => KeepSilentSockets(seats[1], messages, stop), stop);
        var longValue = new string('x', 65_000);
        for (var i = 0; !stop.IsCancellationRequested; i++)
        {
            // Turns 0, 10, 20 and so on carry the long value, the others a JSON null. Each answer
            // is awaited, so the flooder has one request under way at a time.
            _answers.Add(await Send(flooder, 4, i % 10 == 0 ? longValue : null));
        }

        // The continuation absorbs a cancelled or failed listener task, so the seats are still
        // disposed, and only after that task has stopped using its seat.
        await silent.ContinueWith(_ => { }, TaskScheduler.Default);
        seats.ForEach(seat => seat.Dispose());
    }

    /// <summary>A new silent socket every few seconds: the stand-in drops each one once its queue is full.</summary>
    private async Task KeepSilentSockets(RawClient seat, string messages, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var socket = await seat.OpenSocket(read: false);
            Interlocked.Increment(ref _silentSockets);
            // Three ids on one path make each message due three times on this socket.
            for (var id = 1; id <= 3; id++)
            {
                await socket.Listen(id, "value", messages);
            }

            // Cancellation ends the delay early without throwing here, so the socket is still
            // disposed before the loop ends.
            await Task.Delay(TimeSpan.FromSeconds(5), stop).ContinueWith(_ => { }, TaskScheduler.Default);
            await socket.DisposeAsync();
        }
    }

    private static async Task<string> Send(RawClient seat, int type, string? value)
    {
        var body = new JsonObject
        {
            ["data"] = new JsonObject { ["type"] = type, ["senderId"] = seat.Uid, ["value"] = value },
        };
        var (status, text) = await seat.Post("functions/messages", body.ToJsonString());
        if (status == HttpStatusCode.OK)
        {
            return "accepted";
        }

        var message = JsonNode.Parse(text)?["error"]?["message"]?.GetValue<string>() ?? "";
        // The error message may itself be JSON: {"code":7} is counted as "refused 7", while plain
        // text with status 400 becomes "refused 400".
        return "refused " + (message.StartsWith('{') ? JsonNode.Parse(message)!["code"]!.ToJsonString() : ((int)status).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
