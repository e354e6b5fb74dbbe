using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Services.Database;

/// <summary>
/// A node of the realtime database. Listeners are events: adding a handler registers it (it reports the current
/// state at once), removing it unregisters it; removing is safe from any thread, also from inside a report.
/// </summary>
public sealed class DatabaseReference
{
    private readonly DatabaseClient _client;

    internal DatabaseReference(DatabaseClient client, string path)
    {
        _client = client;
        Path = string.Join('/', path.Split('/', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>The node's path without a leading "/".</summary>
    public string Path { get; }

    public string Key => Path.Length == 0 ? "" : Path[(Path.LastIndexOf('/') + 1)..];

    public event EventHandler<ValueChangedEventArgs> ValueChanged
    {
        add => _client.Add(this, "value", value, report => value(this, new ValueChangedEventArgs(ValueSnapshot(report), Error(report))));
        remove => _client.Remove(this, "value", value);
    }

    public event EventHandler<ChildChangedEventArgs> ChildAdded
    {
        add => _client.Add(this, "childAdded", value, report => value(this, new ChildChangedEventArgs(ChildSnapshot(report), Error(report))));
        remove => _client.Remove(this, "childAdded", value);
    }

    public event EventHandler<ChildChangedEventArgs> ChildRemoved
    {
        add => _client.Add(this, "childRemoved", value, report => value(this, new ChildChangedEventArgs(ChildSnapshot(report), Error(report))));
        remove => _client.Remove(this, "childRemoved", value);
    }

    public DatabaseReference Child(string path) => new(_client, Path + "/" + path);

    /// <summary>A child with a new time-ordered key; nothing is written until a value is set.</summary>
    public DatabaseReference Push() => Child(PushKeys.Next());

    public Task<DataSnapshot> GetValueAsync() => _client.ReadAsync(this);

    public Task SetRawJsonValueAsync(string json) => _client.WriteAsync(this, json);

    public override string ToString() => "/" + Path;

    private DataSnapshot? ValueSnapshot(JsonObject report) =>
        Error(report) is null ? new DataSnapshot(this, report["json"]?.GetValue<string>()) : null;

    private DataSnapshot? ChildSnapshot(JsonObject report) =>
        Error(report) is null ? new DataSnapshot(Child(report["key"]!.GetValue<string>()), report["json"]?.GetValue<string>()) : null;

    private static string? Error(JsonObject report) =>
        report["event"]?.GetValue<string>() == "denied" ? report["message"]?.GetValue<string>() ?? "Denied" : null;
}
