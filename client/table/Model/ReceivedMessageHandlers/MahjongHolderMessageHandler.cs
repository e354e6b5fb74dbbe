using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>The table names the Mahjong's holder; the user knows it already when it is in his own hand.</summary>
public sealed class MahjongHolderMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message)
    {
        var owner = ReceivedMessage.Body<MahjongOwnerMessage>(message).owner
                    ?? throw new InvalidOperationException("Mahjong owner without an owner: " + message);
        if (!CurrentGame.FindPlayerBySeat(PovSeat.Me).MapOr(me => me.Id == owner, false))
            CurrentGame.SetWhoHasMahjong(CurrentGame.GetPlayerById(owner));
    }
}
