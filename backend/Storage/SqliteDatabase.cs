/*
 * Prepares the database file and hands out connections to it. The constructor narrows the file's
 * permissions, switches on WAL, creates missing tables and then adds columns that an older file
 * lacks, so the schema is complete before a caller can reach the instance. Afterwards callers
 * either take a connection from Open and dispose it themselves, or pass work to InTransaction,
 * which opens, commits and closes around it. The instance holds only the connection string, so
 * callers share no connection object.
 */
using Microsoft.Data.Sqlite;

namespace Tovrin.Delvora.Backend.Storage;

/// <summary>The stand-in's one SQLite file in WAL mode; every store opens its own short-lived connection here.</summary>
public sealed class SqliteDatabase
{
    /// <summary>
    /// Runs at every start, so each statement must be harmless when repeated. CREATE TABLE IF NOT
    /// EXISTS leaves an existing table as it is: a new column has to be added both here, for new
    /// files, and in AddMissingColumns, for existing ones.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            uid TEXT PRIMARY KEY,
            email TEXT UNIQUE COLLATE NOCASE,
            password_hash BLOB,
            password_salt BLOB,
            password_iterations INTEGER,
            email_verified INTEGER NOT NULL DEFAULT 0,
            created TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash BLOB PRIMARY KEY,
            uid TEXT NOT NULL,
            created TEXT NOT NULL,
            authenticated TEXT);
        CREATE INDEX IF NOT EXISTS sessions_uid ON sessions(uid);
        CREATE TABLE IF NOT EXISTS mail_links (
            code_hash BLOB PRIMARY KEY,
            uid TEXT NOT NULL,
            email TEXT,
            kind TEXT NOT NULL,
            expires TEXT NOT NULL);
        -- The outbox once kept the live links here; they live in the owner-only outbox file now.
        DROP TABLE IF EXISTS mail_outbox;
        -- Failures were once counted per address alone, which let any guesser lock its owner out.
        DROP TABLE IF EXISTS signin_failures;
        CREATE TABLE IF NOT EXISTS signin_failures_per_client (
            email TEXT NOT NULL COLLATE NOCASE,
            client TEXT NOT NULL,
            failures INTEGER NOT NULL,
            last_failure TEXT NOT NULL,
            PRIMARY KEY (email, client));
        CREATE INDEX IF NOT EXISTS signin_failures_per_client_last ON signin_failures_per_client(last_failure);
        CREATE TABLE IF NOT EXISTS signin_failures_per_address (
            email TEXT PRIMARY KEY COLLATE NOCASE,
            level REAL NOT NULL,
            at TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS signin_failures_per_address_at ON signin_failures_per_address(at);
        CREATE TABLE IF NOT EXISTS documents (
            collection TEXT NOT NULL,
            id TEXT NOT NULL,
            json TEXT NOT NULL,
            PRIMARY KEY (collection, id));
        CREATE TABLE IF NOT EXISTS realtime (
            root TEXT PRIMARY KEY,
            json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS friendships (
            uid TEXT NOT NULL,
            friend_uid TEXT NOT NULL,
            PRIMARY KEY (uid, friend_uid));
        CREATE TABLE IF NOT EXISTS friend_requests (
            target_uid TEXT NOT NULL,
            requester_uid TEXT NOT NULL,
            PRIMARY KEY (target_uid, requester_uid));
        CREATE TABLE IF NOT EXISTS game_requests (
            invitee_uid TEXT NOT NULL,
            inviter_uid TEXT NOT NULL,
            table_id TEXT NOT NULL,
            score INTEGER NOT NULL,
            seat INTEGER NOT NULL,
            PRIMARY KEY (invitee_uid, inviter_uid));
        CREATE TABLE IF NOT EXISTS push_tokens (
            token TEXT PRIMARY KEY,
            uid TEXT NOT NULL,
            session TEXT,
            stored INTEGER NOT NULL DEFAULT 0);
        """;

    private readonly string _connectionString;

    public SqliteDatabase(string path)
    {
        // Sessions, hashes and the tree are nobody else's business: SQLite gives its journal files the database's mode.
        OwnerOnlyFile.EnsureFolder(Path.GetDirectoryName(path)!);
        // Must come before the first Open: SQLite would otherwise create the file itself, with the
        // process's default permissions.
        OwnerOnlyFile.Ensure(path);
        // Journal files left by an earlier run keep the mode they had, so they are narrowed too;
        // absent ones are skipped, not created.
        foreach (var journal in new[] { path + "-wal", path + "-shm" }.Where(File.Exists))
        {
            OwnerOnlyFile.Ensure(journal);
        }

        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Cache = SqliteCacheMode.Private,
            Pooling = true,
        }.ToString();
        using var connection = Open();
        // WAL mode is stored in the database file, so setting it once here is enough for later
        // connections.
        Execute(connection, "PRAGMA journal_mode=WAL;");
        Execute(connection, Schema);
        AddMissingColumns(connection);
    }

    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        // These settings belong to the connection and not to the file, so they are set at every
        // opening. With the busy timeout, a statement that meets another connection's lock retries
        // for up to 5000 ms before it fails.
        Execute(connection, "PRAGMA synchronous=NORMAL; PRAGMA foreign_keys=ON; PRAGMA busy_timeout=5000;");
        return connection;
    }

    /// <summary>Runs the work in one transaction: all of it is committed, or none of it.</summary>
    public T InTransaction<T>(Func<SqliteConnection, SqliteTransaction, T> work)
    {
        // If the work throws, Commit is skipped and disposing the transaction rolls it back before
        // the connection closes; the exception reaches the caller. The work must pass the given
        // transaction to its commands, and must not write through a second connection, which would
        // wait for this one's lock.
        using var connection = Open();
        using var transaction = connection.BeginTransaction();
        var result = work(connection, transaction);
        transaction.Commit();
        return result;
    }

    public void InTransaction(Action<SqliteConnection, SqliteTransaction> work) =>
        InTransaction<bool>((connection, transaction) =>
        {
            // The returned true only satisfies the generic overload and is dropped.
            work(connection, transaction);
            return true;
        });

    /// <summary>Columns added since the first schema, for files made before them.</summary>
    private static void AddMissingColumns(SqliteConnection connection)
    {
        AddMissingColumn(connection, "sessions", "authenticated TEXT");
        AddMissingColumn(connection, "mail_links", "email TEXT");
        AddMissingColumn(connection, "push_tokens", "session TEXT");
        // SQLite adds a NOT NULL column only with a default that is not null; existing rows read
        // as 0.
        AddMissingColumn(connection, "push_tokens", "stored INTEGER NOT NULL DEFAULT 0");
        // After the columns: an older file has no session column to index until now.
        Execute(connection, "CREATE INDEX IF NOT EXISTS push_tokens_uid ON push_tokens(uid); CREATE INDEX IF NOT EXISTS push_tokens_session ON push_tokens(session)");
    }

    private static void AddMissingColumn(SqliteConnection connection, string table, string column)
    {
        // The names are joined into the SQL because a table or column definition in ALTER TABLE
        // cannot be a parameter; pass only constants, as AddMissingColumns does.
        var columns = connection.Query(null, "SELECT name FROM pragma_table_info('" + table + "')", reader => reader.GetString(0));
        // The first word of the definition is the column's name: "stored INTEGER NOT NULL DEFAULT
        // 0" looks for "stored". A column already there is left alone, because adding it again
        // would fail.
        if (!columns.Contains(column.Split(' ')[0]))
        {
            Execute(connection, "ALTER TABLE " + table + " ADD COLUMN " + column);
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
