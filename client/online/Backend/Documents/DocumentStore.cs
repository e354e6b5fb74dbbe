/*
 * Hands out DocumentReference objects that share one BackendSocket; making one sends nothing,
 * since only DocumentReference.Listen registers with the server.
 */
using Tovrin.Delvora.Services.Transport;

namespace Tovrin.Delvora.Services.Documents;

/// <summary>The document database's client.</summary>
public sealed class DocumentStore
{
    private readonly BackendSocket _socket;

    internal DocumentStore(BackendSocket socket)
    {
        _socket = socket;
    }

    public DocumentReference Document(string collection, string id) => new(_socket, collection, id);
}
