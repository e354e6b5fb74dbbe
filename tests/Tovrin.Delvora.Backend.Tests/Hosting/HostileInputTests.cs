/*
 * Sends malformed, out-of-range and wrongly typed input to a running backend over HTTP, and checks
 * what that backend leaves on disk. One test combines the registered function names and the auth
 * paths with a stock of bodies, adds chat writes at a table the player has joined, and gathers the
 * failures so that one run can report several. The other signs up an account, takes the code out
 * of its verification link and searches the database files for it. Both share the fixture's
 * backend, so each works with an account of its own.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Backend.Tests.Hosting;

/// <summary>Whatever a client sends, the answer is a refusal with a clear text, never a server error.</summary>
public sealed class HostileInputTests : IClassFixture<RunningBackend>
{
    /// <summary>
    /// The doubled backslash keeps this as the six characters of a JSON escape, so the request
    /// stays plain ASCII and the server's own parser is what meets half a surrogate pair.
    /// </summary>
    private const string LoneSurrogate = "\\ud800";

    private static readonly string[] Keys =
    [
        "score", "seat", "type", "senderId", "value", "friends", "friendId", "friendUsername", "requestId", "accept", "username",
        "friendlyName", "profileVisibility", "allowFriendRequests", "allowGameInvites", "fcmNotificationToken", "participantId",
        "requesterId", "requestedSeat", "page", "pageSize", "search", "lastId", "email", "password", "message", "userId",
    ];

    /// <summary>
    /// JSON fragments, not strings to be quoted: they are spliced unescaped into a body.
    /// 1099511627776 is 2^40 and overflows a 32-bit integer, while 1e400 is beyond the range of a
    /// double.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "1099511627776", "2.5", "-1", "1e400", "true", "null", "\"\"", "\"" + LoneSurrogate + "\"", "[]", "{}",
        "{\"someone\":{\"seat\":2.5}}", "{\"someone\":{\"seat\":1099511627776}}", "{\"someone\":\"x\"}", "\"" + new string('x', 2_000) + "\"",
    ];

    private static readonly string[] OddBodies =
    [
        "{not json", "[1,2]", "\"text\"", "17", "{\"a\":1,\"a\":2}", "{\"data\":{\"score\":1,\"score\":2}}",
        "{\"email\":\"a" + LoneSurrogate + "@example.com\",\"password\":\"" + LoneSurrogate + "secret\"}",
        "{\"message\":\"hi " + LoneSurrogate + "\",\"userId\":\"$me\"}", new string('[', 5000), "{\"data\":{\"value\":\"" + new string('x', 60_000) + "\"}}",
    ];

    private static readonly string[] AuthPaths =
    [
        "auth/anonymous", "auth/signup", "auth/signin", "auth/link", "auth/user", "auth/send-verification", "auth/send-password-reset",
        "auth/reauthenticate", "auth/update-password", "auth/reset",
    ];

    private readonly RunningBackend _backend;

    public HostileInputTests(RunningBackend backend)
    {
        _backend = backend;
    }

    [Fact]
    public async Task Malformed_bodies_to_every_endpoint_and_function_answer_a_refusal_with_a_text_never_a_server_error()
    {
        using var player = await RawClient.Anonymous(_backend.App.Address);
        // The chat path below needs a table at which this player is seated.
        await player.Post("functions/joinTableCallable", "{\"data\":{\"score\":1}}");
        var table = JsonNode.Parse((await player.Post("functions/getCurrentUserCallable", "{}")).Body)!["result"]!["currentTable"]!["id"]!.GetValue<string>();
        var functions = _backend.App.Services.GetRequiredService<FunctionRegistry>().Names;
        // There are 52 bodies: 10 odd ones, then 14 odd values in three shapes, as the whole data,
        // under every key inside data, and under every key at the top level.
        var bodies = OddBodies.Select(body => body.Replace("$me", player.Uid))
            .Concat(OddValues.Select(value => "{\"data\":" + value + "}"))
            .Concat(OddValues.Select(value => "{\"data\":{" + string.Join(',', Keys.Select(key => "\"" + key + "\":" + value)) + "}}"))
            .Concat(OddValues.Select(value => "{" + string.Join(',', Keys.Select(key => "\"" + key + "\":" + value)) + "}"))
            .ToList();
        // Evaluated lazily, so a fresh chat key is drawn for each PUT as the loop reaches it and
        // no write meets a key used before.
        var requests = functions.Select(name => "functions/" + name).Concat(AuthPaths)
            .SelectMany(path => bodies.Select(body => (Put: false, Path: path, Body: body)))
            .Concat(bodies.Select(body => (Put: true, Path: "db/tables/" + table + "/chat/k" + Guid.NewGuid().ToString("N")[..8], Body: body)));

        var failures = new List<string>();
        foreach (var (put, path, body) in requests)
        {
            var (status, text) = put ? await player.Put(path, body) : await player.Post(path, body);
            // A status below 400 passes. A 4xx must carry a non-empty error.message, and one whose
            // text is not JSON ends the test with a parse exception.
            if ((int)status >= 500 || ((int)status >= 400 && JsonNode.Parse(text)?["error"]?["message"]?.GetValue<string>() is not { Length: > 0 }))
            {
                failures.Add(path + " " + body[..Math.Min(body.Length, 80)] + " answered " + (int)status + " " + text);
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures.Take(10)));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task The_database_and_its_folder_are_the_owners_only_and_hold_no_live_mail_link()
    {
        var email = UniqueEmail.New();
        using var player = await RawClient.SignUp(_backend.App.Address, email, "secret1");
        await player.Post("auth/send-verification", null);
        var link = _backend.App.Services.GetRequiredService<MailOutbox>().LinksFor(email, MailOutbox.VerifyKind).Single();
        // Query starts with the question mark, so cutting off the six characters of "?code="
        // leaves the bare code.
        var code = new Uri(link).Query["?code=".Length..];
        var folder = _backend.Settings.DataFolder;
        var database = _backend.Settings.DatabasePath;

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        Assert.All(Directory.GetFiles(folder).Select(ModeIfPresent).OfType<UnixFileMode>(), mode => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode));
        // In write-ahead mode recent commits can sit in the -wal file before they reach the
        // database, so both are searched, as far as they exist.
        Assert.All(new[] { database, database + "-wal" }.Where(File.Exists), file => Assert.DoesNotContain(code, ReadShared(file)));
    }

    // SQLite removes its journal files when its last connection closes, which may happen between listing and looking.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static UnixFileMode? ModeIfPresent(string file)
    {
        try
        {
            return File.GetUnixFileMode(file);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private static string ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // Latin-1 maps every byte to one character, so binary pages decode without loss and an
        // ASCII code inside them can still be found.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        return reader.ReadToEnd();
    }
}
