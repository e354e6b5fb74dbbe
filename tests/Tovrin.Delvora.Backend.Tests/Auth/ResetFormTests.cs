/*
 * Posts five malformed bodies to auth/reset and expects 400 for each, then repeats them until the
 * rate limit answers instead. The same list serves both halves, so the limit is shown to count
 * requests whose form cannot be read.
 */
using System.Net;
using Tovrin.Delvora.Backend.Tests.Support;
using Xunit;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>The reset page's form, as anything but the reset page could post it.</summary>
public sealed class ResetFormTests : IClassFixture<RunningBackend>
{
    private const string Form = "application/x-www-form-urlencoded";

    private readonly RunningBackend _backend;

    public ResetFormTests(RunningBackend backend)
    {
        _backend = backend;
    }

    private Uri Address => _backend.App.Address;

    [Fact]
    public async Task Every_unreadable_reset_form_answers_400_and_a_flood_of_them_is_limited_like_any_reset()
    {
        // Opens a part under boundary b and leaves it unclosed. One entry adds the closing
        // delimiter but names no boundary in its content type; the next names b but ends early.
        const string part = "--b\r\nContent-Disposition: form-data; name=\"code\"\r\n\r\nabc";
        (string Body, string ContentType)[] unreadable =
        [
            (new string('k', 2_100) + "=1&password=secret1", Form),
            ("code=1", "multipart/form-data; boundary=" + new string('b', 100)),
            (part + "\r\n--b--\r\n", "multipart/form-data"),
            (part, "multipart/form-data; boundary=b"),
            ("nothing like a multipart body", "multipart/form-data; boundary=b"),
        ];

        foreach (var (body, contentType) in unreadable)
        {
            var (status, text) = await RawClient.PostUnsigned(Address, "auth/reset", body, contentType);
            Assert.True(status == HttpStatusCode.BadRequest, contentType + " answered " + (int)status + " " + text);
        }

        var flood = new List<int?>();
        for (var i = 0; i < 40; i++)
        {
            // Cycles through the five bodies, eight times each over 40 requests. Only the last
            // answer is checked, so the point where the limit sets in stays open.
            var (body, contentType) = unreadable[i % unreadable.Length];
            flood.Add(RawClient.CodeOf((await RawClient.PostUnsigned(Address, "auth/reset", body, contentType)).Body));
        }

        Assert.Equal(13, flood[^1]);
    }
}
