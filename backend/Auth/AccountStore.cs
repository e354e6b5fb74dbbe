using System.Globalization;
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>Accounts and their sessions in SQLite.</summary>
public sealed class AccountStore(SqliteDatabase database, TimeProvider clock)
{
    private const string AccountColumns = "uid, email, email_verified, password_hash, password_salt, password_iterations";

    public Account? ByUid(string uid) => Single("SELECT " + AccountColumns + " FROM accounts WHERE uid = $v", uid);

    public Account? ByEmail(string email) => Single("SELECT " + AccountColumns + " FROM accounts WHERE email = $v", email);

    public void Insert(SqliteConnection connection, SqliteTransaction transaction, Account account) =>
        connection.Run(transaction,
            "INSERT INTO accounts (uid, email, email_verified, password_hash, password_salt, password_iterations, created) " +
            "VALUES ($uid, $email, $verified, $hash, $salt, $iterations, $created)",
            ("$uid", account.Uid), ("$email", account.Email), ("$verified", account.EmailVerified ? 1 : 0),
            ("$hash", account.Password?.Hash), ("$salt", account.Password?.Salt), ("$iterations", account.Password?.Iterations),
            ("$created", Now()));

    public void SetCredentials(SqliteConnection connection, SqliteTransaction transaction, string uid, string email, PasswordHash password) =>
        connection.Run(transaction,
            "UPDATE accounts SET email = $email, password_hash = $hash, password_salt = $salt, password_iterations = $iterations WHERE uid = $uid",
            ("$uid", uid), ("$email", email), ("$hash", password.Hash), ("$salt", password.Salt), ("$iterations", password.Iterations));

    public void SetPassword(string uid, PasswordHash password)
    {
        using var connection = database.Open();
        connection.Run(null,
            "UPDATE accounts SET password_hash = $hash, password_salt = $salt, password_iterations = $iterations WHERE uid = $uid",
            ("$uid", uid), ("$hash", password.Hash), ("$salt", password.Salt), ("$iterations", password.Iterations));
    }

    public void MarkVerified(SqliteConnection connection, SqliteTransaction transaction, string uid) =>
        connection.Run(transaction, "UPDATE accounts SET email_verified = 1 WHERE uid = $uid", ("$uid", uid));

    public void Delete(SqliteConnection connection, SqliteTransaction transaction, string uid)
    {
        connection.Run(transaction, "DELETE FROM sessions WHERE uid = $uid", ("$uid", uid));
        connection.Run(transaction, "DELETE FROM mail_links WHERE uid = $uid", ("$uid", uid));
        connection.Run(transaction, "DELETE FROM accounts WHERE uid = $uid", ("$uid", uid));
    }

    public void AddSession(SqliteConnection connection, SqliteTransaction? transaction, string uid, string token) =>
        connection.Run(transaction, "INSERT INTO sessions (token_hash, uid, created) VALUES ($hash, $uid, $created)",
            ("$hash", SecretTokens.HashOf(token)), ("$uid", uid), ("$created", Now()));

    public string? UidOfSession(string token)
    {
        using var connection = database.Open();
        return connection.Query(null, "SELECT uid FROM sessions WHERE token_hash = $hash", reader => reader.GetString(0),
            ("$hash", SecretTokens.HashOf(token))).FirstOrDefault();
    }

    public void RevokeSession(string token)
    {
        using var connection = database.Open();
        connection.Run(null, "DELETE FROM sessions WHERE token_hash = $hash", ("$hash", SecretTokens.HashOf(token)));
    }

    private Account? Single(string sql, string value)
    {
        using var connection = database.Open();
        return connection.Query(null, sql, Read, ("$v", value)).FirstOrDefault();
    }

    private static Account Read(SqliteDataReader reader) => new(
        reader.GetString(0),
        reader.IsDBNull(1) ? null : reader.GetString(1),
        reader.GetInt64(2) != 0,
        reader.IsDBNull(3) ? null : new PasswordHash((byte[])reader[3], (byte[])reader[4], reader.GetInt32(5)));

    private string Now() => clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);
}
