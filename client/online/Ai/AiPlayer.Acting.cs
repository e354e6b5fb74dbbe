using System.Reflection;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Ai;

public sealed partial class AiPlayer
{
    private static readonly CallingMethod SendMethod = CallingMethod.From(
        typeof(AiPlayer).GetMethod(nameof(Send), BindingFlags.NonPublic | BindingFlags.Instance, [typeof(MessageType), typeof(IMessageBody), typeof(Action<ServerResponse>), typeof(Action<string>)])!);

    private void AdviseAndAct() => AdviceActs.Act(_model.Game, _model.Game.Advise(), Send);

    private void Send(MessageType kind, IMessageBody? body, Action<ServerResponse> applyAccepted) =>
        Send(kind, body, applyAccepted, _ => Trigger());

    /// <summary>
    /// Sends one act; the model takes it only once the table accepts it, and only after the messages that the
    /// table accepted before it, so that the model sees the acts in the table's order.
    /// </summary>
    private void Send(MessageType kind, IMessageBody? body, Action<ServerResponse> applyAccepted, Action<string> onRefused)
    {
        var wasSending = _sending;
        _sending = true;
        try
        {
            void OnAccepted(ServerResponse response)
            {
                ApplyMessagesAcceptedBefore();
                applyAccepted(response);
                // What follows an act may be the seat's own next act, which no other seat's message would wake.
                Trigger();
            }

            if (body is null)
            {
                TableActions.SendMessageToAll(kind, OnAccepted, onRefused);
            }
            else
            {
                LogManager.Debug(SendMethod, $"Sending {kind}");
                TableActions.SendMessageToAll(kind, body, OnAccepted, onRefused);
            }
        }
        finally
        {
            _sending = wasSending;
        }
    }

    /// <summary>Offline the answer comes inside the table's handling, when the queue holds exactly what the table accepted first.</summary>
    private void ApplyMessagesAcceptedBefore()
    {
        var wakeUps = new List<TriggerAction>();
        while (MessageBlockingQueue.TryTake(out var item))
        {
            if (item.Message is null)
            {
                wakeUps.Add(item);
            }
            else
            {
                ApplyMessage(item.Message);
            }
        }

        wakeUps.ForEach(MessageBlockingQueue.Add);
    }
}
