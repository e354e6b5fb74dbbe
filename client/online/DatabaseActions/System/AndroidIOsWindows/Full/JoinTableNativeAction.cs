/*
 * Passes a join request and its two callbacks straight to the cloud function; JoinGameAction uses
 * it when no friends are invited and handles the answer itself.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Full;

/// <summary>The plain join call.</summary>
public sealed class JoinTableNativeAction(IBackendService backendService)
{
    public void JoinTable(GameConfig gameConfig, Action<JoinTableResponse> onTableJoined, Action onError) =>
        JoinTableCloudFunction.JoinTable(gameConfig, onTableJoined, onError, backendService);
}
