using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// The tree on disk as one row per write: a write replaces the rows at and below its node, so a change costs what it
/// wrote, not the size of the table it lands in. The tree is the rows applied from the shallowest to the deepest; a
/// removal below a row that still holds the node leaves a "null" row that hides it.
/// Not thread-safe: the tree calls it under its own lock.
/// </summary>
public sealed class TreeRows
{
    private const string Removed = "null";

    private readonly SqliteDatabase _database;
    private readonly SortedSet<string> _paths = new(StringComparer.Ordinal);

    public TreeRows(SqliteDatabase database)
    {
        _database = database;
    }

    /// <summary>Every row, shallowest first, to be placed in an empty tree in this order.</summary>
    public List<(TreePath Path, JsonNode? Value)> Load()
    {
        using var connection = _database.Open();
        var rows = connection.Query(null, "SELECT root, json FROM realtime", reader => (reader.GetString(0), reader.GetString(1)));
        _paths.Clear();
        _paths.UnionWith(rows.Select(row => row.Item1));
        return rows.Select(row => (Path: TreePath.Parse(row.Item1), Value: JsonNode.Parse(row.Item2)))
            .OrderBy(row => row.Path.Segments.Count).ToList();
    }

    /// <summary>Commits the writes in one transaction, in their order.</summary>
    public void Commit(IReadOnlyList<TreeWrite> writes)
    {
        try
        {
            _database.InTransaction((connection, transaction) =>
            {
                foreach (var write in writes)
                {
                    Apply(connection, transaction, write.Path.Text, write.Value);
                }
            });
        }
        catch
        {
            // The known rows may have moved ahead of a transaction that did not commit.
            Load();
            throw;
        }
    }

    private void Apply(SqliteConnection connection, SqliteTransaction transaction, string path, JsonNode? value)
    {
        var (below, beyond) = PathsBelow.Range(path);
        connection.Run(transaction, "DELETE FROM realtime WHERE root = $path OR (root >= $below AND root < $beyond)",
            ("$path", path), ("$below", below), ("$beyond", beyond));
        _paths.Remove(path);
        _paths.ExceptWith(PathsBelow.In(_paths, path));

        var removal = value is null or JsonObject { Count: 0 };
        if (removal && !HasRowAbove(path))
        {
            return;
        }

        connection.Run(transaction, "INSERT INTO realtime (root, json) VALUES ($path, $json)",
            ("$path", path), ("$json", removal ? Removed : value!.ToJsonString()));
        _paths.Add(path);
    }

    private bool HasRowAbove(string path)
    {
        for (var end = path.LastIndexOf('/'); end > 0; end = path.LastIndexOf('/', end - 1))
        {
            if (_paths.Contains(path[..end]))
            {
                return true;
            }
        }

        return false;
    }
}
