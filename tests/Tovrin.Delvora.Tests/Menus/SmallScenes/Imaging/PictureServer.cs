using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tovrin.Delvora.Tests.Menus.SmallScenes.Imaging;

/// <summary>A web server of the test's own on 127.0.0.1: each path answers as its handler says; requests are kept.</summary>
public sealed class PictureServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, Func<HttpListenerResponse, Task>> _routes = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();

    public PictureServer()
    {
        var port = FreePort();
        Address = "http://127.0.0.1:" + port + "/";
        _listener.Prefixes.Add(Address);
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string Address { get; }

    public ConcurrentQueue<HttpListenerRequest> Requests { get; } = new();

    public string Serve(string path, Func<HttpListenerResponse, Task> answer)
    {
        lock (_routes)
            _routes[path] = answer;
        return Address + path.TrimStart('/');
    }

    public string Serve(string path, byte[] body, string contentType) => Serve(path, async response =>
    {
        response.ContentType = contentType;
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body, _stop.Token);
    });

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception) when (_stop.IsCancellationRequested)
            {
                return;
            }
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        Requests.Enqueue(context.Request);
        Func<HttpListenerResponse, Task>? answer;
        lock (_routes)
            _routes.TryGetValue(context.Request.Url!.AbsolutePath, out answer);
        try
        {
            if (answer is null)
                context.Response.StatusCode = 404;
            else
                await answer(context.Response);
            context.Response.Close();
        }
        catch (Exception)
        {
            // The client gave up (a time-out or a refused size): nothing to answer.
            context.Response.Abort();
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
