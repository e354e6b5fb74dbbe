
/*
 * Makes one account's settings updates fan out to thousands of listeners on a socket that nobody
 * reads. Each round opens a socket, registers the listeners on the account's own document, then
 * posts the updates and disposes the socket, repeating until cancelled.
 */
namespace Tovrin.Bench.Soak;

/// <summary>A socket that is never read asks for 5,000 document listeners, then the account changes its settings 200 times.</summary>
public sealed class DocumentHoarder : IHostileClient
{
    private readonly HostileCounts _updates = new();
    private int _rounds;

    public string Name => "document hoarder (finding 2)";

    public string Outcome => "rounds of 5,000 listeners and 200 updates: " + _rounds + "; updates " + _updates;

    public async Task Run(Uri address, CancellationToken stop)
    {
        using var player = await RawClient.Anonymous(address);
        while (!stop.IsCancellationRequested)
        {
            var socket = await player.OpenSocket(read: false);
            try
            {
                for (var id = 1; id <= 5_000 && !stop.IsCancellationRequested; id++)
                {
                    await socket.ListenToDocument(id, player.Uid);
                }

                for (var i = 0; i < 200 && !stop.IsCancellationRequested; i++)
                {
                    // Alternating makes each update differ from the one before, even across full
                    // rounds: the last is PUBLIC, the next round starts with PRIVATE.
                    var visibility = i % 2 == 0 ? "PRIVATE" : "PUBLIC";
                    var (status, _) = await player.Post("functions/updateSettingsCallable",
                        "{\"data\":{\"profileVisibility\":\"" + visibility + "\",\"allowFriendRequests\":true,\"allowGameInvites\":true}}");
                    _updates.Add(((int)status).ToString(System.Globalization.CultureInfo.InvariantCulture));
                }
            }
            catch (System.Net.WebSockets.WebSocketException)
            {
                // Dropped by the stand-in while still asking: the next round opens another.
            }

            // Reached after a dropped socket too, so a round cut short still counts in the
            // outcome.
            await socket.DisposeAsync();
            Interlocked.Increment(ref _rounds);
        }
    }
}
