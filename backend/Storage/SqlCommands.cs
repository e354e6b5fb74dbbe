/*
 * Extension methods that build, run and read SQL commands on an open connection. Run and Query
 * both go through Command, which binds the values as parameters, and dispose what they made before
 * returning. The transaction may be null when the connection has none open.
 */
using Microsoft.Data.Sqlite;

namespace Tovrin.Delvora.Backend.Storage;

/// <summary>Parameterised commands in one line each; values never enter the SQL text.</summary>
public static class SqlCommands
{
    /// <summary>
    /// The caller owns the returned command and must dispose it.
    /// </summary>
    public static SqliteCommand Command(
        this SqliteConnection connection, SqliteTransaction? transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            // The provider refuses to run a parameter whose value is a plain null, so SQL NULL is
            // bound instead.
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }

        return command;
    }

    public static int Run(
        this SqliteConnection connection, SqliteTransaction? transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = connection.Command(transaction, sql, parameters);
        return command.ExecuteNonQuery();
    }

    public static List<T> Query<T>(
        this SqliteConnection connection,
        SqliteTransaction? transaction,
        string sql,
        Func<SqliteDataReader, T> read,
        params (string Name, object? Value)[] parameters)
    {
        using var command = connection.Command(transaction, sql, parameters);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            // The reader moves on after each call, so read must take its values out now and not
            // keep the reader.
            rows.Add(read(reader));
        }

        return rows;
    }
}
