/*
 * Records another seat's Tichu in the game; a sender that is no other seat throws.
 */
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

public sealed class TichuPressedMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message) => CurrentGame.TichuSaid(SenderSeat(message).Id);
}
