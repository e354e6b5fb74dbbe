/*
 * Passes the sender's Start to the controller; the player comes from TablePlayers, because the
 * game may still have no players.
 */
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

public sealed class StartPressedMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message) =>
        GameManager.StartPressedFrom(GameManager.TablePlayers[ReceivedMessage.Sender(message)]);
}
