/*
 * Reads and writes the rows of accounts and sessions, and deletes mail links that an account
 * change makes void. Methods that take a connection and a transaction join the caller's unit of
 * work, so that several writes succeed or fail together; the others open a connection of their own
 * for a single statement. A session is stored under the hash of its token, not the token itself,
 * and outside the database that hash travels as lower-case hex text. Account rows pass through
 * Single and Read, session rows through ReadSession, and times are written by Now.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>Accounts and their sessions in SQLite.</summary>
public sealed class AccountStore(SqliteDatabase database, TimeProvider clock)
{
    // SQLITE_CONSTRAINT_UNIQUE: the only unique column that a new row or new credentials can collide on is the e-mail.
    private const int UniqueConstraintFailed = 2067;
    /// <summary>
    /// Read takes these columns by position, so their order and its indexes must change together.
    /// </summary>
    private const string AccountColumns = "uid, email, email_verified, password_hash, password_salt, password_iterations";

    public Account? ByUid(string uid) => Single("uid", uid);

    public Account? ByEmail(string email) => Single("email", email);

    public Account? ByUid(SqliteConnection connection, SqliteTransaction transaction, string uid) => Single(connection, transaction, "uid", uid);

    public Account? ByEmail(SqliteConnection connection, SqliteTransaction transaction, string email) =>
        Single(connection, transaction, "email", email);

    /// <summary>
    /// An anonymous account writes null for the e-mail and the three password columns. SQLite
    /// treats nulls in a unique column as distinct, so many such rows can stand side by side.
    /// </summary>
    public void Insert(SqliteConnection connection, SqliteTransaction transaction, Account account) => OneAccountPerEmail(() =>
        connection.Run(transaction,
            "INSERT INTO accounts (uid, email, email_verified, password_hash, password_salt, password_iterations, created) " +
            "VALUES ($uid, $email, $verified, $hash, $salt, $iterations, $created)",
            ("$uid", account.Uid), ("$email", account.Email), ("$verified", account.EmailVerified ? 1 : 0),
            ("$hash", account.Password?.Hash), ("$salt", account.Password?.Salt), ("$iterations", account.Password?.Iterations),
            ("$created", Now())));

    public void SetCredentials(SqliteConnection connection, SqliteTransaction transaction, string uid, string email, PasswordHash password)
    {
        OneAccountPerEmail(() => connection.Run(transaction,
            "UPDATE accounts SET email = $email, password_hash = $hash, password_salt = $salt, password_iterations = $iterations WHERE uid = $uid",
            ("$uid", uid), ("$email", email), ("$hash", password.Hash), ("$salt", password.Salt), ("$iterations", password.Iterations)));
        // Reached only when the update went through; a taken address throws before it.
        VoidResetLinks(connection, transaction, uid);
    }

    /// <summary>
    /// Leaves the sessions alone: the caller ends them with RevokeSessions in the same transaction,
    /// and decides there whether one is kept.
    /// </summary>
    public void SetPassword(SqliteConnection connection, SqliteTransaction transaction, string uid, PasswordHash password)
    {
        connection.Run(transaction,
            "UPDATE accounts SET password_hash = $hash, password_salt = $salt, password_iterations = $iterations WHERE uid = $uid",
            ("$uid", uid), ("$hash", password.Hash), ("$salt", password.Salt), ("$iterations", password.Iterations));
        VoidResetLinks(connection, transaction, uid);
    }

    public void MarkVerified(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connection.Run(transaction, "UPDATE accounts SET email_verified = 1 WHERE uid = $uid", ("$uid", uid));

    /// <summary>
    /// Session rows are not removed here. The caller runs RevokeSessions afterwards in the same
    /// transaction, because it needs the hashes of the ended sessions to close what they hold open;
    /// deleting the rows here would leave it an empty list.
    /// </summary>
    public void Delete(SqliteConnection connection, SqliteTransaction transaction, string uid)
    {
        connection.Run(transaction, "DELETE FROM mail_links WHERE uid = $uid", ("$uid", uid));
        connection.Run(transaction, "DELETE FROM accounts WHERE uid = $uid", ("$uid", uid));
    }

    /// <param name="authenticated">Whether the password was proved for it now (not for an anonymous session).</param>
    public void AddSession(SqliteConnection connection, SqliteTransaction? transaction, string uid, string token, bool authenticated) =>
        connection.Run(transaction, "INSERT INTO sessions (token_hash, uid, created, authenticated) VALUES ($hash, $uid, $created, $authenticated)",
            ("$hash", SecretTokens.HashOf(token)), ("$uid", uid), ("$created", Now()), ("$authenticated", authenticated ? Now() : null));

    /// <param name="hashed">Whether the token is given as its hash's text rather than itself.</param>
    public Session? SessionOf(string token, bool hashed = false)
    {
        using var connection = database.Open();
        // With hashed set, the text must be valid hex, or FromHexString throws a FormatException.
        // An unknown token gives null.
        return connection.Query(null, "SELECT uid, token_hash, authenticated FROM sessions WHERE token_hash = $hash", ReadSession,
            ("$hash", hashed ? Convert.FromHexString(token) : SecretTokens.HashOf(token))).FirstOrDefault();
    }

    /// <summary>The session's holder has just proved the password again.</summary>
    public void MarkAuthenticated(Session session)
    {
        // Only the stored row gets the new time; the Session object passed in keeps the value it
        // was read with.
        using var connection = database.Open();
        connection.Run(null, "UPDATE sessions SET authenticated = $now WHERE token_hash = $hash",
            ("$now", Now()), ("$hash", Convert.FromHexString(session.TokenHash)));
    }

    public void RevokeSession(string token)
    {
        using var connection = database.Open();
        connection.Run(null, "DELETE FROM sessions WHERE token_hash = $hash", ("$hash", SecretTokens.HashOf(token)));
    }

    /// <summary>Ends every session of the user but the one kept (none when null); answers the hashes of those it ended.</summary>
    public List<string> RevokeSessions(SqliteConnection connection, SqliteTransaction transaction, string uid, string? keptHash)
    {
        // The hashes are read into a list before the deletes, since afterwards nothing could tell
        // which sessions ended. The comparison is case-sensitive, so keptHash must be lower-case
        // hex, as ReadSession produces it; in upper case it would match nothing and the kept
        // session would end too. With sessions a, b and c and b kept, a and c are deleted and
        // returned.
        var ended = connection.Query(transaction, "SELECT token_hash FROM sessions WHERE uid = $uid",
                reader => Convert.ToHexStringLower((byte[])reader[0]), ("$uid", uid))
            .Where(hash => hash != keptHash).ToList();
        foreach (var hash in ended)
        {
            connection.Run(transaction, "DELETE FROM sessions WHERE token_hash = $hash", ("$hash", Convert.FromHexString(hash)));
        }

        return ended;
    }

    /// <summary>
    /// Two sign-ups or links of one address both pass the check made before their password hash; the second to write
    /// finds the address taken, and is told so as if it had been taken before.
    /// </summary>
    private static void OneAccountPerEmail(Action write)
    {
        try
        {
            // Only the unique-constraint error is translated; other database errors pass through
            // unchanged to the caller.
            write();
        }
        catch (SqliteException exception) when (exception.SqliteExtendedErrorCode == UniqueConstraintFailed)
        {
            throw AuthFailure.EmailInUse();
        }
    }

    /// <summary>A reset link asked for before the password or the address changed would undo that change.</summary>
    private static void VoidResetLinks(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connection.Run(transaction, "DELETE FROM mail_links WHERE uid = $uid AND kind = $kind", ("$uid", uid), ("$kind", MailOutbox.ResetKind));

    /// <summary>
    /// Looks up on a connection of its own, outside any transaction the caller has open; code
    /// inside a transaction must use the overloads that take one.
    /// </summary>
    private Account? Single(string column, string value)
    {
        using var connection = database.Open();
        return Single(connection, null, column, value);
    }

    /// <summary>
    /// A parameter cannot stand for a column name, so the name becomes part of the SQL text and
    /// must be a literal from this class; the value sought is always bound as a parameter.
    /// </summary>
    private static Account? Single(SqliteConnection connection, SqliteTransaction? transaction, string column, string value) =>
        connection.Query(transaction, "SELECT " + AccountColumns + " FROM accounts WHERE " + column + " = $v", Read, ("$v", value)).FirstOrDefault();

    /// <summary>
    /// Column 3, the hash, decides for the whole password: when it is null, salt and iterations are
    /// not read. Insert and the updates write the three together.
    /// </summary>
    private static Account Read(SqliteDataReader reader) => new(
        reader.GetString(0),
        reader.IsDBNull(1) ? null : reader.GetString(1),
        reader.GetInt64(2) != 0,
        reader.IsDBNull(3) ? null : new PasswordHash((byte[])reader[3], (byte[])reader[4], reader.GetInt32(5)));

    private static Session ReadSession(SqliteDataReader reader) => new(
        reader.GetString(0),
        Convert.ToHexStringLower((byte[])reader[1]),
        reader.IsDBNull(2) ? null : DateTimeOffset.Parse(reader.GetString(2), CultureInfo.InvariantCulture));

    /// <summary>
    /// The round-trip format keeps the full precision and the UTC offset, so ReadSession parses
    /// back the same instant whatever the server's culture.
    /// </summary>
    private string Now() => clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);
}
