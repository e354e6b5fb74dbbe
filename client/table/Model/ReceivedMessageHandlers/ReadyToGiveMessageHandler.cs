using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>A seat ready to give stops glowing and its give countdown is hidden; one no longer ready gets both back.</summary>
public sealed class ReadyToGiveMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message)
    {
        var ready = ReceivedMessage.Body<ReadyToGiveMessage>(message).ready;
        var seat = SenderSeat(message);
        GameManager.ReadyToGive(seat, ready);
        seat.AnimateWhiteFading(!ready);
        GameManager.MultiTimeManager.SetActive(seat.PovSeat, !ready);
    }
}
