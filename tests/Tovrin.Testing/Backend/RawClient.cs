using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Tovrin.Testing.Backend;

/// <summary>
/// A client that speaks the wire format by hand, as an attacker would: any body, any socket request, a socket that
/// is never read. Free of the test framework, so that the bench's soak run uses it too.
/// </summary>
public sealed class RawClient : IDisposable
{
    private readonly HttpClient _http;

    private RawClient(Uri address, string token, string uid)
    {
        _http = new HttpClient { BaseAddress = address, Timeout = TimeSpan.FromSeconds(30) };
        _http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
        Address = address;
        Token = token;
        Uid = uid;
    }

    public Uri Address { get; }

    public string Token { get; }

    public string Uid { get; }

    public static async Task<RawClient> Anonymous(Uri address) => From(address, await Anonymously(address, "auth/anonymous", null));

    public static async Task<RawClient> SignUp(Uri address, string email, string password) =>
        From(address, await Anonymously(address, "auth/signup", new JsonObject { ["email"] = email, ["password"] = password }.ToJsonString()));

    public static async Task<RawClient> SignIn(Uri address, string email, string password) =>
        From(address, await Anonymously(address, "auth/signin", new JsonObject { ["email"] = email, ["password"] = password }.ToJsonString()));

    /// <summary>A request without a session: its status and its body as text.</summary>
    /// <param name="from">The loopback address it comes from, for a client that is not the others' (the whole of 127/8 is loopback).</param>
    public static async Task<(HttpStatusCode Status, string Body)> PostUnsigned(
        Uri address, string path, string? body, string contentType = "application/json", IPAddress? from = null)
    {
        using var http = new HttpClient(From(from)) { BaseAddress = address, Timeout = TimeSpan.FromSeconds(30) };
        return await Answer(await http.PostAsync(path, Content(body, contentType)));
    }

    public async Task<(HttpStatusCode Status, string Body)> Post(string path, string? body, string contentType = "application/json") =>
        await Answer(await _http.PostAsync(path, Content(body, contentType)));

    public async Task<(HttpStatusCode Status, string Body)> Put(string path, string body) =>
        await Answer(await _http.PutAsync(path, new StringContent(body, Encoding.UTF8, "application/json")));

    public async Task<(HttpStatusCode Status, string Body)> Get(string path) => await Answer(await _http.GetAsync(path));

    /// <summary>The code of a refusal's error, or none.</summary>
    public static int? CodeOf(string body)
    {
        try
        {
            return JsonNode.Parse(body)?["error"]?["code"]?.GetValue<int>();
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <param name="read">Whether anything the server sends is read at all; a socket that is never read fills up.</param>
    public Task<RawSocket> OpenSocket(bool read = true) => RawSocket.Open(Address, Token, read);

    public void Dispose() => _http.Dispose();

    /// <summary>The body with its content type exactly as given, parameters and malformed ones included.</summary>
    private static StringContent? Content(string? body, string contentType)
    {
        if (body is null)
        {
            return null;
        }

        var content = new StringContent(body, Encoding.UTF8);
        content.Headers.Remove("Content-Type");
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return content;
    }

    private static SocketsHttpHandler From(IPAddress? local) => local is null ? new SocketsHttpHandler() : new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(local.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };

    private static RawClient From(Uri address, JsonNode answer) =>
        new(address, answer["token"]!.GetValue<string>(), answer["user"]!["uid"]!.GetValue<string>());

    private static async Task<JsonNode> Anonymously(Uri address, string path, string? body)
    {
        var (status, text) = await PostUnsigned(address, path, body);
        return status == HttpStatusCode.OK ? JsonNode.Parse(text)! : throw new InvalidOperationException(path + " answered " + status + ": " + text);
    }

    private static async Task<(HttpStatusCode, string)> Answer(HttpResponseMessage response)
    {
        using (response)
        {
            return (response.StatusCode, await response.Content.ReadAsStringAsync());
        }
    }
}
