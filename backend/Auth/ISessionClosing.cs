namespace Tovrin.Delvora.Backend.Auth;

/// <summary>Something that holds open what a session started (its sockets), to be closed when the session ends.</summary>
public interface ISessionClosing
{
    void Close(IReadOnlyCollection<string> tokenHashes);
}
