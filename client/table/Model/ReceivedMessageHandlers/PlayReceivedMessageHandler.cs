/*
 * Applies a received play to the game model, with or without a wished value.
 */
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

public sealed class PlayReceivedMessageHandler(IGameMessageReceiver gameManager) : MessageHandlerBase(gameManager)
{
    public override void Handle(Message message)
    {
        LogManager.Log(CallingMethod.Current(), "Handling play message: " + message);
        // Checked before the body is read, so a play arriving after the end is logged and dropped
        // even when it has no cards.
        if (CurrentGame.IsGameOver)
        {
            LogManager.Log(CallingMethod.Current(), "Received play message but game is over. Message: " + message);
            return;
        }

        var play = ReceivedMessage.Body<PlayMessage>(message);
        var cards = (play.cardsPlayed ?? throw new InvalidOperationException("Play without cards: " + message)).ToCards();
        var sender = ReceivedMessage.Sender(message);
        // Null and 0 both mean no wish; a value such as 8 is passed on as a byte with the cards.
        if (play.mustNumber is null or 0)
            CurrentGame.CardsPlayed(cards, sender);
        else
            CurrentGame.CardsPlayed(cards, (byte)play.mustNumber.Value, sender);
    }
}
