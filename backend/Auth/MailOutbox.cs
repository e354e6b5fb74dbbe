using System.Globalization;
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>
/// Verification and reset mails. Nothing is sent: each mail is a row and a log line naming the address only; the
/// link, which is a secret, stays in the outbox for the person (or test) that reads it.
/// </summary>
public sealed class MailOutbox(SqliteDatabase database, TimeProvider clock, TimeSpan linkLifetime, ServerAddress address)
{
    public const string VerifyKind = "verify";
    public const string ResetKind = "reset";

    public void Send(string uid, string email, string kind)
    {
        var code = SecretTokens.NewToken();
        var path = kind == VerifyKind ? "auth/verify" : "auth/reset";
        var link = new Uri(address.Base, path + "?code=" + code).ToString();
        database.InTransaction((connection, transaction) =>
        {
            connection.Run(transaction, "INSERT INTO mail_links (code_hash, uid, kind, expires) VALUES ($hash, $uid, $kind, $expires)",
                ("$hash", SecretTokens.HashOf(code)), ("$uid", uid), ("$kind", kind),
                ("$expires", (clock.GetUtcNow() + linkLifetime).ToString("O", CultureInfo.InvariantCulture)));
            connection.Run(transaction, "INSERT INTO mail_outbox (email, kind, link, created) VALUES ($email, $kind, $link, $created)",
                ("$email", email), ("$kind", kind), ("$link", link), ("$created", clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture)));
        });
        Logger.Info(CallingMethod.Current(), "A " + kind + " mail is in the outbox for " + email);
    }

    /// <summary>The links mailed to an address, newest last.</summary>
    public List<string> LinksFor(string email, string kind)
    {
        using var connection = database.Open();
        return connection.Query(null, "SELECT link FROM mail_outbox WHERE email = $email AND kind = $kind ORDER BY id",
            reader => reader.GetString(0), ("$email", email), ("$kind", kind));
    }

    /// <summary>Uses up a link: the user it names when it is known, unexpired and of that kind; it never works twice.</summary>
    public string? Redeem(SqliteConnection connection, SqliteTransaction transaction, string code, string kind)
    {
        var hash = SecretTokens.HashOf(code);
        var found = connection.Query(transaction, "SELECT uid, expires FROM mail_links WHERE code_hash = $hash AND kind = $kind",
            reader => (Uid: reader.GetString(0), Expires: DateTimeOffset.Parse(reader.GetString(1), CultureInfo.InvariantCulture)),
            ("$hash", hash), ("$kind", kind)).FirstOrDefault();
        connection.Run(transaction, "DELETE FROM mail_links WHERE code_hash = $hash", ("$hash", hash));
        return found.Uid is not null && found.Expires > clock.GetUtcNow() ? found.Uid : null;
    }
}
