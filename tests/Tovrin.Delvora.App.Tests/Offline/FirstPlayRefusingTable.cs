using Tovrin.Delvora.DatabaseActions;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>The offline table, except that the user's first play is lost on its way and answered with an error.</summary>
public sealed class FirstPlayRefusingTable(ITableActions table, Func<long> frame) : TableDecorator(table)
{
    public long? RefusedInFrame { get; private set; }

    public PlayMessage? RefusedPlay { get; private set; }

    public override void SendMessageToAll(MessageType messageType, IMessageBody messageBodyElement, Action<ServerResponse> onSuccess, Action<string> onError)
    {
        if (messageType == MessageType.Play && RefusedInFrame is null)
        {
            RefusedInFrame = frame();
            RefusedPlay = (PlayMessage)messageBodyElement;
            onError("lost on its way");
            return;
        }

        base.SendMessageToAll(messageType, messageBodyElement, onSuccess, onError);
    }
}
