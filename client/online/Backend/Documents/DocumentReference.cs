using System.Text.Json.Nodes;
using Tovrin.Delvora.Services.Transport;

namespace Tovrin.Delvora.Services.Documents;

/// <summary>One document; clients only listen, the server alone writes.</summary>
public sealed class DocumentReference
{
    private readonly BackendSocket _socket;

    internal DocumentReference(BackendSocket socket, string collection, string id)
    {
        _socket = socket;
        Collection = collection;
        Id = id;
    }

    public string Collection { get; }

    public string Id { get; }

    /// <summary>Reports the document now (when it exists) and after every change, on a pool thread.</summary>
    public ListenerRegistration Listen(Action<DocumentSnapshot> onSnapshot)
    {
        var id = _socket.Listen(new JsonObject { ["op"] = "document", ["collection"] = Collection, ["document"] = Id }, report =>
        {
            if (report["event"]?.GetValue<string>() == "document")
            {
                onSnapshot(new DocumentSnapshot(Id, report["json"]?.GetValue<string>()));
            }
        });
        return new ListenerRegistration(() => _socket.Unlisten(id));
    }
}
