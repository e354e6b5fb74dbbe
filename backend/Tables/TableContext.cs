using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Realtime;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>What every online table works with.</summary>
public sealed record TableContext(
    RealtimeTree Tree,
    UserDocuments Documents,
    GameEndRecorder Recorder,
    ServerKeys Keys,
    ServerAddress Address,
    BackendSettings Settings,
    TimeProvider Clock,
    ITableInvitations Invitations);
