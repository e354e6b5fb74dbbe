/*
 * Tells the game who announced a bomb, passing the sender's id on without a seat lookup here.
 */
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

public sealed class WillThrowBombMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message) => CurrentGame.NotifyWillThrowBomb(ReceivedMessage.Sender(message));
}
