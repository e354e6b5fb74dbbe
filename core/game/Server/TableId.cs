namespace Tovrin.DelvoraCore.Server;

/// <summary>Names a table of the online backend; the in-process server ignores it.</summary>
public class TableId
{
    public TableId(string id)
        : this(string.Empty, id)
    {
    }

    public TableId(string databaseUrl, string id)
    {
        DatabaseUrl = databaseUrl;
        Id = id;
    }

    public string DatabaseUrl { get; }

    public string Id { get; }
}
