/*
 * Gives the message handlers their common access to the controller, its current game and the
 * sender's seat.
 */
using System.Globalization;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>A handler made for one message of one controller; it keeps no state of its own.</summary>
public abstract class MessageHandlerBase(IGameMessageReceiver gameManager) : IReceivedMessageHandler
{
    protected IGameMessageReceiver GameManager { get; } = gameManager;

    /// <summary>
    /// Read from the controller at each use, so a handler follows the controller when its game is
    /// replaced.
    /// </summary>
    protected TichuGame CurrentGame => GameManager.CurrentGame;

    public abstract void Handle(Message message);

    /// <summary>
    /// Throws when the message has no sender or the id does not lead to an OtherGamePlayer.
    /// </summary>
    protected OtherGamePlayer SenderSeat(Message message)
    {
        var sender = ReceivedMessage.Sender(message);
        return CurrentGame.GetOtherPlayerById(sender) ?? throw new InvalidOperationException("The sender is no other seat: " + sender);
    }

    protected static void ShowCount(OtherGamePlayer seat, int count) => seat.CardsCount.Content = count.ToString(CultureInfo.InvariantCulture);
}
