/*
 * Applies another seat's Grand Tichu: the call is recorded first, then the six cards that come
 * with it, which bring its count to 14.
 */
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

public sealed class GrandPressedMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message)
    {
        var seat = SenderSeat(message);
        CurrentGame.GrandTichuSaid(seat.Id);
        CurrentGame.CollectedNext6Cards(seat.Id);
        ShowCount(seat, ContinuePressedMessageHandler.CardsAfterTheLastSix);
    }
}
