/*
 * Fetches a picture over HTTP without blocking the main thread and turns it into a sprite. Load is
 * a routine: it checks the address, starts FetchAsync, waits frame by frame until the task ends,
 * then decodes and calls one of the two callbacks. FetchAsync enforces the time limit and, with
 * ReadCappedAsync, the size limit; its exceptions stay in the task until TryDecode turns them into
 * an error text. The one HttpClient of a loader serves all its downloads.
 */
using System.Net;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Web;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Imaging;

/// <summary>
/// Downloads one picture per call on the pool and hands it over on the main thread. Bounded in time and size,
/// anonymous (no cookies, no credentials), and only PNG or JPEG reaches the decoder.
/// </summary>
public sealed class WebPictureLoader
{
    public static readonly TimeSpan StandardTimeout = TimeSpan.FromSeconds(10);
    /// <summary>
    /// 5 * 1024 * 1024 = 5,242,880 bytes.
    /// </summary>
    public const long StandardMaxBytes = 5L * 1024 * 1024;

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below StandardTimeout;
    /// above it, the loader would get a time-out of zero.
    /// </summary>
    public static readonly WebPictureLoader Standard = new(StandardTimeout, StandardMaxBytes);

    private static readonly CallingMethod LoadMethod = new(typeof(ImageUtils).FullName!, nameof(ImageUtils.LoadImage), nameof(ImageUtils.LoadImage));

    private readonly HttpClient _http;

    public WebPictureLoader(TimeSpan timeout, long maxBytes)
    {
        Timeout = timeout;
        MaxBytes = maxBytes;
        // With decompression off, ReadCappedAsync counts the bytes as they were sent.
        _http = new HttpClient(new SocketsHttpHandler
        {
            UseCookies = false,
            Credentials = null,
            DefaultProxyCredentials = null,
            PreAuthenticate = false,
            AutomaticDecompression = DecompressionMethods.None,
            MaxAutomaticRedirections = 5,
        })
        {
            // The loader's own time-out covers the body as well as the headers.
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
    }

    public TimeSpan Timeout { get; }
    public long MaxBytes { get; }

    /// <summary>
    /// An iterator: nothing runs, not even the log line, until the caller's behaviour steps through
    /// it.
    /// </summary>
    public IEnumerable<Wait> Load(string? url, Action<Sprite> onSuccess, Action onFailure)
    {
        LogManager.Log(LoadMethod, "LoadImage Enumerator with url : " + WebAddress.ForLog(url));
        if (string.IsNullOrEmpty(url))
        {
            // An empty address counts as no picture rather than an error: neither callback is
            // called.
            LogManager.Log(LoadMethod, "URL empty or null.");
            yield return Wait.NextFrame;
            yield break;
        }
        if (!WebAddress.TryAccept(url, out var address))
        {
            Fail("refused address " + WebAddress.ForLog(url) + " (only http and https, without credentials)", onFailure);
            yield return Wait.NextFrame;
            yield break;
        }

        var download = FetchAsync(address);
        // The task is polled, not awaited, so the code after this line runs in the routine, where
        // engine objects may be touched.
        yield return Wait.Until(() => download.IsCompleted);

        if (TryDecode(download, out var sprite, out var error))
            onSuccess(sprite);
        else
            Fail(error, onFailure);
        yield return Wait.NextFrame;
    }

    private static void Fail(string error, Action onFailure)
    {
        LogManager.LogError(LoadMethod, "Error downloading image: " + error);
        onFailure();
    }

    /// <summary>
    /// When this returns false, sprite is null and error holds the reason; when true, error is
    /// empty.
    /// </summary>
    private static bool TryDecode(Task<byte[]> download, out Sprite sprite, out string error)
    {
        sprite = null!;
        if (!download.IsCompletedSuccessfully)
        {
            // Task.Exception wraps the real error in an AggregateException, so the inner message
            // is the useful one. A cancelled task has no exception at all, hence the fallback
            // text.
            error = download.Exception?.InnerException?.Message ?? "the download was cancelled";
            return false;
        }
        var encoded = download.Result;
        // The first check on the bytes themselves: anything without a readable PNG or JPEG header
        // stops here and is not decoded.
        if (!PictureHeader.TryRead(encoded, out var header))
        {
            error = "the answer is not a PNG or JPEG picture";
            return false;
        }
        try
        {
            sprite = ImageUtils.CreateFromTexture(EngineHost.Current.Services.Pictures.Decode(encoded, header));
            error = "";
            return true;
        }
        catch (InvalidDataException invalid)
        {
            error = invalid.Message;
            return false;
        }
    }

    private async Task<byte[]> FetchAsync(Uri address)
    {
        // One deadline for the whole exchange: the same token goes to the request, the opening of
        // the body and each read.
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            // Returns once the headers are in, without buffering the body, so status and length
            // can be judged before the picture is downloaded.
            using var response = await _http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                throw new HttpRequestException("the server answered " + (int)response.StatusCode + " " + response.ReasonPhrase);
            // ContentLength is null when the server sends none; the comparison is then false and
            // the limit falls to ReadCappedAsync.
            if (response.Content.Headers.ContentLength > MaxBytes)
                throw new HttpRequestException("the picture is larger than " + MaxBytes + " bytes");
            await using var body = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
            return await ReadCappedAsync(body, deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            // A cancellation caused by the deadline is reported as a time-out, which gives the log
            // a clear reason.
            throw new TimeoutException("no picture within " + Timeout.TotalSeconds + " s");
        }
    }

    // Counted while reading: a server may send no length, or a false one.
    private async Task<byte[]> ReadCappedAsync(Stream body, CancellationToken token)
    {
        using var picture = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, so the stream never grows past the limit. With the standard
            // limit, 64 full buffers of 81,920 bytes fit exactly, and one byte more throws.
            if (picture.Length + read > MaxBytes)
                throw new HttpRequestException("the picture is larger than " + MaxBytes + " bytes");
            picture.Write(buffer, 0, read);
        }
        return picture.ToArray();
    }
}
