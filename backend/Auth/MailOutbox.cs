using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>
/// Verification and reset mails. Nothing is sent: each mail is a line of the outbox file beside the database,
/// readable by its owner only, and a log line naming the address only. The database keeps only the hash of a link's
/// code, as a mail service keeps no copy of the mails it delivered.
/// </summary>
public sealed class MailOutbox(SqliteDatabase database, TimeProvider clock, BackendSettings settings, ServerAddress address)
{
    public const string VerifyKind = "verify";
    public const string ResetKind = "reset";
    public const string FileName = "mail-outbox.jsonl";

    private readonly Lock _lock = new();

    private string OutboxFile => Path.Combine(settings.DataFolder, FileName);

    public void Send(string uid, string email, string kind)
    {
        var code = SecretTokens.NewToken();
        var path = kind == VerifyKind ? "auth/verify" : "auth/reset";
        var link = new Uri(address.Base, path + "?code=" + code).ToString();
        using (var connection = database.Open())
        {
            connection.Run(null, "INSERT INTO mail_links (code_hash, uid, email, kind, expires) VALUES ($hash, $uid, $email, $kind, $expires)",
                ("$hash", SecretTokens.HashOf(code)), ("$uid", uid), ("$email", email), ("$kind", kind),
                ("$expires", (clock.GetUtcNow() + settings.MailLinkLifetime).ToString("O", CultureInfo.InvariantCulture)));
        }

        var line = new JsonObject
        {
            ["email"] = email, ["kind"] = kind, ["link"] = link, ["created"] = clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture),
        };
        lock (_lock)
        {
            using var writer = new StreamWriter(OwnerOnlyFile.OpenToAppend(OutboxFile));
            writer.WriteLine(line.ToJsonString());
        }

        Logger.Info(CallingMethod.Current(), "A " + kind + " mail is in the outbox for " + email);
    }

    /// <summary>The links mailed to an address, newest last.</summary>
    public List<string> LinksFor(string email, string kind)
    {
        lock (_lock)
        {
            return !File.Exists(OutboxFile)
                ? []
                : File.ReadLines(OutboxFile).Select(line => JsonNode.Parse(line)!)
                    .Where(mail => string.Equals(mail["email"]!.GetValue<string>(), email, StringComparison.OrdinalIgnoreCase)
                                   && mail["kind"]!.GetValue<string>() == kind)
                    .Select(mail => mail["link"]!.GetValue<string>()).ToList();
        }
    }

    /// <summary>
    /// Uses up a link: the user it names and the address it was sent to, when it is known, unexpired and of that kind;
    /// it never works twice.
    /// </summary>
    public MailLink? Redeem(SqliteConnection connection, SqliteTransaction transaction, string code, string kind)
    {
        var hash = SecretTokens.HashOf(code);
        var found = connection.Query(transaction, "SELECT uid, email, expires FROM mail_links WHERE code_hash = $hash AND kind = $kind",
            reader => (Link: new MailLink(reader.GetString(0), reader.IsDBNull(1) ? null : reader.GetString(1)),
                Expires: DateTimeOffset.Parse(reader.GetString(2), CultureInfo.InvariantCulture)),
            ("$hash", hash), ("$kind", kind)).FirstOrDefault();
        connection.Run(transaction, "DELETE FROM mail_links WHERE code_hash = $hash", ("$hash", hash));
        return found.Link is not null && found.Expires > clock.GetUtcNow() ? found.Link : null;
    }
}
