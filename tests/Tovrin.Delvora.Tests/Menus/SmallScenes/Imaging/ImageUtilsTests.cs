using Tovrin.Delvora.Imaging;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.Delvora.Tests.Foundation.UI;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Tests.Menus.SmallScenes.Imaging;

[Collection(GlobalLogCollection.Name)]
public sealed class ImageUtilsTests : IDisposable
{
    private readonly PictureServer _server = new();
    private readonly LogCapture _log = new();
    private readonly UiWorld _world = new();
    private Sprite? _sprite;
    private int _failures;

    public void Dispose()
    {
        _log.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_png_and_a_jpeg_become_sprites_of_their_size()
    {
        Load(ImageUtils.LoadImage, _server.Serve("/me.png", TestPictures.Png(40, 30), "image/png"));
        Assert.Equal(new System.Numerics.Vector2(40, 30), _sprite!.Size);

        _sprite = null;
        Load(ImageUtils.LoadImage, _server.Serve("/me.jpg", TestPictures.Jpeg(64, 48), "image/jpeg"));
        Assert.Equal(new System.Numerics.Vector2(64, 48), _sprite!.Size);
        Assert.Equal(0, _failures);
    }

    [Fact]
    public void Every_call_downloads_again_without_sending_cookies_the_server_set()
    {
        var url = _server.Serve("/me.png", async response =>
        {
            response.Headers.Add("Set-Cookie", "session=abc; Path=/");
            await response.OutputStream.WriteAsync(TestPictures.Png(2, 2));
        });

        Load(ImageUtils.LoadImage, url);
        Load(ImageUtils.LoadImage, url);

        Assert.Equal(2, _server.Requests.Count);
        Assert.All(_server.Requests, request => Assert.Null(request.Headers["Cookie"]));
        Assert.All(_server.Requests, request => Assert.Null(request.Headers["Authorization"]));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/me.png?token=secret")]
    [InlineData("file:///etc/passwd?token=secret")]
    [InlineData("javascript:alert(1)?token=secret")]
    [InlineData("http://user:pass@127.0.0.1/me.png?token=secret")]
    [InlineData("not an address?token=secret")]
    public void A_refused_address_fails_without_a_request_and_is_logged_without_its_query(string url)
    {
        Load(ImageUtils.LoadImage, url);

        Assert.Equal(1, _failures);
        Assert.Null(_sprite);
        Assert.Empty(_server.Requests);
        Assert.Contains(_log.Lines, line => line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("Error downloading image: refused address", StringComparison.Ordinal));
        Assert.DoesNotContain(_log.Lines, line => line.Contains("secret", StringComparison.Ordinal) || line.Contains("user:pass", StringComparison.Ordinal));
    }

    public static TheoryData<string, Func<PictureServer, string>> FailedDownloads => new()
    {
        { "not found", server => server.Address + "missing.png" },
        { "a web page", server => server.Serve("/page", "<html>hello</html>"u8.ToArray(), "text/html") },
        { "a GIF", server => server.Serve("/me.gif", "GIF89a\u0001\0\u0001\0"u8.ToArray(), "image/gif") },
        { "a declared length over the cap", server => server.Serve("/big.png", new byte[WebPictureLoader.StandardMaxBytes + 1], "image/png") },
        {
            "a body over the cap without a length", server => server.Serve("/endless.png", async response =>
            {
                response.SendChunked = true;
                await response.OutputStream.WriteAsync(TestPictures.Png(4, 4));
                var chunk = new byte[256 * 1024];
                for (var sent = 0L; sent <= WebPictureLoader.StandardMaxBytes; sent += chunk.Length)
                    await response.OutputStream.WriteAsync(chunk);
            })
        },
    };

    [Theory]
    [MemberData(nameof(FailedDownloads))]
    public void A_failed_download_calls_the_failure_after_an_error_line(string what, Func<PictureServer, string> serve)
    {
        Load(ImageUtils.LoadImage, serve(_server));

        Assert.True(_failures == 1, what);
        Assert.Null(_sprite);
        Assert.Contains(_log.Lines, line => line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("Error downloading image: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_server_that_does_not_answer_in_time_fails_the_picture()
    {
        // The server answers only once the loader has given up, so the loader's own limit is the one way out.
        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var url = _server.Serve("/slow.png", async response =>
        {
            await answer.Task;
            await response.OutputStream.WriteAsync(TestPictures.Png(2, 2));
        });
        var loader = new WebPictureLoader(TimeSpan.FromMilliseconds(300), WebPictureLoader.StandardMaxBytes);

        Load(loader.Load, url);
        answer.SetResult();

        Assert.Equal(1, _failures);
        Assert.Contains(_log.Lines, line => line.Contains("no picture within 0.3 s", StringComparison.Ordinal));
        Assert.Equal(TimeSpan.FromSeconds(10), WebPictureLoader.Standard.Timeout);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_address_calls_neither_callback(string? url)
    {
        var routine = _world.Controller.StartRoutine(ImageUtils.LoadImage(url, sprite => _sprite = sprite, () => _failures++));
        _world.StepUntil(() => !routine.IsRunning, "the routine ended");

        Assert.Null(_sprite);
        Assert.Equal(0, _failures);
        Assert.Contains(_log.Lines, line => line.Contains("URL empty or null.", StringComparison.Ordinal));
    }

    private void Load(Func<string?, Action<Sprite>, Action, IEnumerable<Engine.Timing.Wait>> load, string url)
    {
        var before = _failures;
        var hadSprite = _sprite;
        _world.Controller.StartRoutine(load(url, sprite => _sprite = sprite, () => _failures++));
        _world.StepUntil(() => _failures != before || !ReferenceEquals(_sprite, hadSprite), "a callback of " + url);
    }
}
