using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// Table messages out: every answer is brought to the main thread through the named queue, never run inside the
// call, also when the offline table answers before the call returns.
public sealed partial class GameManager
{
    private const string SendSuccessName = "OnSendMessageSuccess";
    private const string SendErrorName = "OnSendMessageError";

    /// <summary>Any thread.</summary>
    public void SendMessageToAll(MessageType messageType, IMessageBody body, Action<ServerResponse> onSuccess, Action<string>? onError) =>
        _tableActions.SendMessageToAll(messageType, body, OnSuccess(onSuccess), OnError(onError is null ? null : () => onError("")));

    /// <summary>Any thread; an error is ignored.</summary>
    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess) =>
        _tableActions.SendMessageToAll(messageType, OnSuccess(onSuccess), OnError(null));

    /// <summary>Any thread.</summary>
    public void SendMessageToAll(MessageType messageType, Action<ServerResponse> onSuccess, Action onError) =>
        _tableActions.SendMessageToAll(messageType, OnSuccess(onSuccess), OnError(onError));

    /// <summary>
    /// For an act that the table may accept while other seats' earlier messages still wait here (a bomb out of
    /// turn): its success runs only once those messages are applied, so the model takes the acts in the table's order.
    /// </summary>
    public void SendMessageToAllInTableOrder(MessageType messageType, Action<ServerResponse> onSuccess, Action onError) =>
        _tableActions.SendMessageToAll(messageType, response =>
        {
            var before = _messageQueue.Added;
            AddToQueue(SendSuccessName, m => m.StartRoutine(WaitUntilAndDoAfter(() => m._messageQueue.Handled >= before, () => onSuccess(response))));
            MarkSuccessfulSend();
        }, OnError(onError));

    public void SendChatMessage(ChatMessage message) => _tableActions.SendChatMessage(message);

    private Action<ServerResponse> OnSuccess(Action<ServerResponse> onSuccess) => response =>
    {
        AddToQueue(SendSuccessName, _ => onSuccess(response));
        MarkSuccessfulSend();
    };

    private Action<string> OnError(Action? onError) => _ =>
    {
        if (onError is not null)
            AddToQueue(SendErrorName, _ => onError());
    };
}
