using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.Simulated;

/// <summary>A seat's table message handed to the in-process server on the calling thread; a refusal reaches the seat as its text.</summary>
internal static class InProcessTableSends
{
    public static void Send(IGameServer gameServer, Message message, Action<ServerResponse> onSuccess, Action<string> onError) =>
        gameServer.Accept(message, onSuccess, error => onError(error.message ?? ""));
}
