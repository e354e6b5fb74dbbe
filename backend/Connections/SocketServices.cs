using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Realtime;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>What every socket works with.</summary>
public sealed record SocketServices(
    RealtimeTree Tree,
    TreeAccessRules Rules,
    UserDocuments Documents,
    ConnectionRegistry Registry,
    SessionIdentity Identity,
    PushTokens PushTokens);
