/*
 * Checks the HTTP layer around the callable functions: how failures reach a client's task, and
 * which status and text a bad request gets. One test uses the real client library, while the
 * others post raw bodies so that they can send what that client would not. The raw requests go
 * through a shared helper that adds a bearer token only when given one.
 */
using System.Net;
using System.Text;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Functions;

namespace Tovrin.Delvora.Backend.Tests.Functions;

public sealed class TransportTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public TransportTests(RunningBackend backend)
    {
        _backend = backend;
    }

    [Fact]
    public async Task A_refused_call_faults_its_task_with_the_servers_text_as_the_first_inner_exception_on_a_pool_thread()
    {
        var player = await SignedInPlayer.Create(_backend);
        var onPool = new TaskCompletionSource<bool>();

        var call = player.Client.GetFunctions().GetHttpsCallable("noSuchCallable").CallAsync();
        _ = call.ContinueWith(_ => onPool.SetResult(Thread.CurrentThread.IsThreadPoolThread), TaskScheduler.Default);
        await Assert.ThrowsAsync<FunctionsException>(() => call).Within();

        // Reads the task's own aggregate exception, because awaiting it would unwrap the first
        // inner exception and hide how the failure is stored.
        Assert.Equal("Unknown function: noSuchCallable", call.Exception!.InnerExceptions[0].Message);
        Assert.True(await onPool.Task.Within());
    }

    [Theory]
    [InlineData("{not json", HttpStatusCode.BadRequest, "The body is not readable JSON")]
    [InlineData("[1,2,3]", HttpStatusCode.BadRequest, "Expected a body of the form")]
    [InlineData("{\"data\":{\"score\":\"high\"}}", HttpStatusCode.BadRequest, "Invalid argument: score has the wrong type")]
    public async Task A_bad_body_is_answered_with_a_clear_error(string body, HttpStatusCode status, string message)
    {
        // A valid token is sent so that the refusal concerns the body and not the missing sign-in.
        var answer = await Post("functions/joinTableCallable", new StringContent(body, Encoding.UTF8, "application/json"), await Token());

        Assert.Equal(status, answer.StatusCode);
        Assert.Contains(message, await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task An_unsigned_call_and_an_oversized_body_are_refused_before_any_function_runs()
    {
        var unsigned = await Post("functions/joinTableCallable", new StringContent("{}"), null);
        // The text alone fills the limit, and the JSON around it adds 11 bytes, so the body is
        // just too large.
        var oversized = await Post("functions/joinTableCallable",
            new StringContent("{\"data\":\"" + new string('x', _backend.Settings.MaxPayloadBytes) + "\"}"), await Token());

        Assert.Equal(HttpStatusCode.Unauthorized, unsigned.StatusCode);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.StatusCode);
    }

    /// <summary>
    /// Signs in a new anonymous player on each call and takes the token from the JSON answer; an
    /// answer without one throws.
    /// </summary>
    private async Task<string> Token()
    {
        using var http = new HttpClient { BaseAddress = _backend.App.Address };
        var answer = await http.PostAsync("auth/anonymous", null);
        return System.Text.Json.Nodes.JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["token"]!.GetValue<string>();
    }

    private async Task<HttpResponseMessage> Post(string path, HttpContent content, string? token)
    {
        using var http = new HttpClient { BaseAddress = _backend.App.Address };
        if (token is not null)
        {
            http.DefaultRequestHeaders.Authorization = new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", token);
        }

        // The response body is buffered before this returns, so callers can still read it after
        // the client is disposed.
        return await http.PostAsync(path, content).Within();
    }
}
