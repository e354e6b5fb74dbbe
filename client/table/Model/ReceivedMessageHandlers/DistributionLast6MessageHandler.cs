using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>The user's last six cards: from the table, or with the acceptance of his own Continue or Grand Tichu.</summary>
public sealed class DistributionLast6MessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message)
    {
        var cards = (ReceivedMessage.Body<DistributionMessage>(message).cards
                     ?? throw new InvalidOperationException("Last six cards without cards: " + message)).ToCards();
        CurrentGame.CollectMyLast6Cards(cards);
        GameManager.ShowNext6(cards);
    }
}
