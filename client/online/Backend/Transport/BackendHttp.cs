/*
 * Sends one JSON request per call and returns the parsed answer, or throws what the caller's
 * factory makes of a refusal. The session's token is read anew for each request. A timeout does
 * not reach the factory but surfaces as TaskCanceledException, which BackOff.IsNoAnswer also
 * counts as no answer.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Services.Transport;

/// <summary>JSON over HTTP to the backend, signed with the session's token when there is one.</summary>
internal sealed class BackendHttp(Uri baseAddress, SessionStore session, TimeSpan timeout)
{
    private readonly HttpClient _client = new() { BaseAddress = baseAddress, Timeout = timeout };

    public Uri BaseAddress => baseAddress;

    /// <summary>The answer's JSON; a refusal throws the exception that <paramref name="failure"/> makes of its text and code.</summary>
    public async Task<JsonNode?> SendAsync(HttpMethod method, string path, JsonNode? body, Func<string, int?, Exception> failure)
    {
        using var request = new HttpRequestMessage(method, path);
        if (session.Token is { } token)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }

        // A request other than GET gets JSON content even without a body, as empty text.
        if (body is not null || method != HttpMethod.Get)
        {
            request.Content = new StringContent(body?.ToJsonString() ?? "", Encoding.UTF8, "application/json");
        }

        HttpResponseMessage response;
        try
        {
            response = await _client.SendAsync(request).ConfigureAwait(false);
        }
        catch (HttpRequestException exception)
        {
            // The code lets BackOff.IsNoAnswer tell an AuthException made here from one made of a
            // refusal.
            throw failure("Network request failed: " + exception.Message, NetworkFailureCode);
        }

        using (response)
        {
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            var answer = Parse(text);
            if (response.IsSuccessStatusCode)
            {
                return answer;
            }

            var error = answer?["error"];
            // When the answer is no JSON, such as an HTML page with status 502, Parse gives null,
            // so the message is "The backend answered 502" and the code is null.
            throw failure(
                error?["message"]?.GetValue<string>() ?? "The backend answered " + (int)response.StatusCode,
                error?["code"]?.GetValue<int>());
        }
    }

    public const int NetworkFailureCode = 19;

    private static JsonNode? Parse(string text)
    {
        try
        {
            return text.Length == 0 ? null : JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
