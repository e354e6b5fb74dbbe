using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>Another seat laying out its three cards to give: its count shows what it still holds.</summary>
public sealed class NumOfCardsMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message) =>
        ShowCount(SenderSeat(message), ReceivedMessage.Body<NumOfCardsMessage>(message).numOfCards);
}
