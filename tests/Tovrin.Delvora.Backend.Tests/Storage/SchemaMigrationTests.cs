/*
 * Checks that opening a database file with an older schema upgrades it in place. The test writes
 * the old tables and one row through a plain connection, lets SqliteDatabase open the file, then
 * reads columns, indexes and the row back.
 */
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Tests.Storage;

public sealed class SchemaMigrationTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "delvora-migration-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_file_made_before_the_later_columns_gains_them_and_their_indexes_and_keeps_its_rows()
    {
        var path = Path.Combine(_folder, "old.db");
        Directory.CreateDirectory(_folder);
        // Without pooling, disposing the connection really closes the file before SqliteDatabase
        // opens it.
        using (var old = new SqliteConnection("Data Source=" + path + ";Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            command.CommandText = """
                CREATE TABLE sessions (token_hash BLOB PRIMARY KEY, uid TEXT NOT NULL, created TEXT NOT NULL);
                CREATE TABLE mail_links (code_hash BLOB PRIMARY KEY, uid TEXT NOT NULL, kind TEXT NOT NULL, expires TEXT NOT NULL);
                CREATE TABLE push_tokens (token TEXT PRIMARY KEY, uid TEXT NOT NULL);
                INSERT INTO push_tokens (token, uid) VALUES ('device', 'someone');
                """;
            command.ExecuteNonQuery();
        }

        var database = new SqliteDatabase(path);
        // Opening the upgraded file a second time must work too, so adding columns and indexes has
        // to tolerate their being there already.
        new SqliteDatabase(path);

        using var connection = database.Open();
        List<string> Columns(string table) =>
            connection.Query(null, "SELECT name FROM pragma_table_info('" + table + "')", reader => reader.GetString(0));
        Assert.Contains("authenticated", Columns("sessions"));
        Assert.Contains("email", Columns("mail_links"));
        Assert.Contains("session", Columns("push_tokens"));
        Assert.Contains("stored", Columns("push_tokens"));
        var indexes = connection.Query(null, "SELECT name FROM pragma_index_list('push_tokens')", reader => reader.GetString(0));
        Assert.Contains("push_tokens_uid", indexes);
        Assert.Contains("push_tokens_session", indexes);
        // The old row has no values for the new columns: session must read as null and stored as
        // 0.
        var kept = connection.Query(null, "SELECT uid, session, stored FROM push_tokens WHERE token = 'device'",
            reader => (reader.GetString(0), reader.IsDBNull(1), reader.GetInt64(2)));
        Assert.Equal([("someone", true, 0L)], kept);
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        // Dispose also runs after a failed test, possibly before the folder was made, and deleting
        // a missing folder would throw.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
