using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>Finds users by their username, which lives in their document; an index on that field keeps it one lookup.</summary>
public sealed class Usernames
{
    private const string UsernameField = "json_extract(json, '$.username')";

    private readonly SqliteDatabase _database;

    public Usernames(SqliteDatabase database)
    {
        _database = database;
        using var connection = database.Open();
        connection.Run(null, "CREATE INDEX IF NOT EXISTS documents_username ON documents (collection, " + UsernameField + ")");
    }

    public string? OwnerOf(string username)
    {
        using var connection = _database.Open();
        return connection.Query(null, "SELECT id FROM documents WHERE collection = $c AND " + UsernameField + " = $username",
            reader => reader.GetString(0), ("$c", UserDocuments.Collection), ("$username", username)).FirstOrDefault();
    }
}
