/*
 * Posts sign-ins one after another until cancelled, alternating oversized and ordinary addresses,
 * and tallies each answer by status and error code.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Tovrin.Bench.Soak;

/// <summary>Without an account: sign-ins with a new 60 KB address each, and with a new address of a fitting length.</summary>
public sealed class AddressSprayer : IHostileClient
{
    private readonly HostileCounts _answers = new();

    public string Name => "address sprayer (finding 3)";

    public string Outcome => "sign-ins: " + _answers;

    public async Task Run(Uri address, CancellationToken stop)
    {
        var padding = new string('a', 60_000);
        using var http = new HttpClient { BaseAddress = address, Timeout = TimeSpan.FromSeconds(30) };
        // The token is checked only between requests, so stopping may wait for one answer or the
        // 30-second timeout.
        for (var i = 0; !stop.IsCancellationRequested; i++)
        {
            // Even turns give 60,032 characters before the @, odd ones 32; the fresh GUID keeps
            // addresses from repeating.
            var local = (i % 2 == 0 ? padding : "") + Guid.NewGuid().ToString("N");
            var body = new JsonObject { ["email"] = local + "@example.com", ["password"] = "guess123" }.ToJsonString();
            using var answer = await http.PostAsync("auth/signin", new StringContent(body, Encoding.UTF8, "application/json"));
            var code = RawClient.CodeOf(await answer.Content.ReadAsStringAsync());
            // An answer without a code is counted under a key such as 400/-.
            _answers.Add((int)answer.StatusCode + "/" + (code?.ToString(CultureInfo.InvariantCulture) ?? "-"));
        }
    }
}
