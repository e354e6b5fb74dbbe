/*
 * Checks how a received table message is turned into a handler and what that handler then does to
 * the model and the receiver. Messages go through AllReceivedMessageHandlers.Create, which picks a
 * handler from the message type and hands it the receiver of a MessageTable; the effects are read
 * back from the receiver's recorded calls, its state, the seat texts and the game. Handlers that
 * wait do their work only as the table's App is advanced, so the order of Handle and Advance
 * matters. Wish tests must first bring the game past the card exchange.
 */
using Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Tests.Table.Model.ReceivedMessageHandlers;

[Collection(GlobalLogCollection.Name)]
public class ReceivedMessageHandlerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so calls, state and game progress
    /// recorded here never carry over from one case to the next.
    /// </summary>
    private readonly MessageTable _table = new();

    [Theory]
    [InlineData(MessageType.StartPressed, typeof(StartPressedMessageHandler))]
    [InlineData(MessageType.ContinuePressed, typeof(ContinuePressedMessageHandler))]
    [InlineData(MessageType.GrandPressed, typeof(GrandPressedMessageHandler))]
    [InlineData(MessageType.TichuPressed, typeof(TichuPressedMessageHandler))]
    [InlineData(MessageType.NumOfCards, typeof(NumOfCardsMessageHandler))]
    [InlineData(MessageType.ReadyToGive, typeof(ReadyToGiveMessageHandler))]
    [InlineData(MessageType.ThreeCardsExchange, typeof(ThreeCardsExchangeMessageHandler))]
    [InlineData(MessageType.CollectPressed, typeof(TakePressedMessageHandler))]
    [InlineData(MessageType.MahjongOwner, typeof(MahjongHolderMessageHandler))]
    [InlineData(MessageType.Play, typeof(PlayReceivedMessageHandler))]
    [InlineData(MessageType.Pass, typeof(PassReceivedMessageHandler))]
    [InlineData(MessageType.Dragon, typeof(DragonMessageHandler))]
    [InlineData(MessageType.WillThrowBomb, typeof(WillThrowBombMessageHandler))]
    [InlineData(MessageType.DistributionFirst8, typeof(DistributionFirst8MessageHandler))]
    [InlineData(MessageType.DistributionLast6, typeof(DistributionLast6MessageHandler))]
    public void Each_kind_of_message_gets_a_new_handler_of_its_own(MessageType type, Type handler)
    {
        // Both creations use the same type and receiver, so the check that they are not the same
        // object proves a handler is not cached and may keep state for its one message.
        var first = AllReceivedMessageHandlers.Create(type, _table.Receiver);

        Assert.IsType(handler, first);
        Assert.NotSame(first, AllReceivedMessageHandlers.Create(type, _table.Receiver));
    }

    [Theory]
    [InlineData(14, "GiveTakeLate")]
    [InlineData(15, "WinPointsThreshold")]
    [InlineData(99, "99")]
    public void The_kinds_only_the_table_reads_have_no_handler(int type, string message)
    {
        // The number is cast because 99 has no name in the enum. The exception's message is the
        // enum's text, so a named kind gives its name, as 14 gives GiveTakeLate, and an unnamed
        // one gives its digits.
        var error = Assert.Throws<UnimplementedMessageTypeException>(() => AllReceivedMessageHandlers.Create((MessageType)type, _table.Receiver));

        Assert.Equal(message, error.Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    public void A_seats_card_count_shows_the_number_exactly_as_sent(byte count)
    {
        // Zero is covered so that an empty hand still writes "0" and is not taken for a missing
        // count.
        Handle(new Message(MessageType.NumOfCards, "left", new NumOfCardsMessage(count)));

        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), _table.Seat("left").CardsCount.Content);
    }

    [Fact]
    public void Another_seats_readiness_reaches_the_controller_and_its_collect_ends_its_exchange()
    {
        Handle(new Message(MessageType.ReadyToGive, "op", new ReadyToGiveMessage(true)));
        Handle(new Message(MessageType.CollectPressed, "right"));
        Handle(new Message(MessageType.StartPressed, "left"));

        // The calls are compared as one ordered list, so an extra, missing or swapped call fails.
        // The collect also sets the count of the right seat to "14", which no count message had
        // sent.
        Assert.Equal(["ReadyToGive op True", "Collected3Cards right", "StartPressedFrom left"], _table.Receiver.Calls);
        Assert.Equal("14", _table.Seat("right").CardsCount.Content);
    }

    [Fact]
    public void A_Dragon_gift_from_a_player_who_is_not_the_current_player_is_logged_and_dropped()
    {
        using var log = new LogCapture();

        Handle(new Message(MessageType.Dragon, "right", new DragonMessage("left")));

        Assert.Contains(log.Lines, line => line.Contains("Dragon gift from a player who is not the current player", StringComparison.Ordinal));
    }

    [Fact]
    public void The_first_eight_cards_go_into_the_model_at_once_and_into_the_hand_once_the_last_round_end_is_over()
    {
        // While this flag is false the handler has to hold back the display but not the model:
        // after one second only DoStartNewRound is recorded, yet the game already has its eight
        // cards.
        _table.Receiver.State.YouCanShowEight = false;
        // Blue values 2 to 9 give one full first deal of eight, as the count asserted below
        // confirms.
        var first8 = Card.CardFactory.GetCopy().Where(card => card.Value is >= 2 and <= 9 && card.Color == CardColor.Blue).Cast<ICard>().ToList();

        Handle(new Message(MessageType.DistributionFirst8, "server", new DistributionMessage(first8)));
        _table.App.Advance(1f);
        Assert.Equal([nameof(IGameMessageReceiver.DoStartNewRound)], _table.Receiver.Calls);
        Assert.Equal(8, _table.Game.GetFirst8Cards().Count);

        _table.Receiver.State.YouCanShowEight = true;
        // A short advance is enough, since the waiting handler sees the raised flag and goes on
        // with the four remaining calls in this order.
        _table.App.Advance(0.1f);

        Assert.Equal(
            [
                nameof(IGameMessageReceiver.DoStartNewRound), nameof(IGameMessageReceiver.ShowContinueAndGrandButtons),
                nameof(IGameMessageReceiver.ShowEight), nameof(IGameMessageReceiver.ListenToCurrentGameRoundMessages),
                nameof(IGameMessageReceiver.ListenToCurrentGameRoundThreeCardExchange),
            ],
            _table.Receiver.Calls);
        // Both sides are sorted by id, so the test fixes which cards are shown and leaves their
        // order free.
        Assert.Equal(first8.Select(card => card.Id).Order(), _table.Receiver.Shown.Select(card => card.Id).Order());
        // The handler lowers the flag again once it has used it, so a later deal has to wait for
        // it to be raised anew.
        Assert.False(_table.Receiver.State.YouCanShowEight);
    }

    /// <summary>
    /// The row with 7 is the counter-case: a missing wish and a wish of 0 both end as 0, while a
    /// real wish reaches the round unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    public void A_play_of_the_Mahjong_with_no_wish_or_a_wish_of_0_leaves_the_round_without_a_wish(int? mustNumber, int wish)
    {
        DealPastTheExchange();
        // The right seat is made the holder before it plays, and after its single card the turn is
        // expected to pass to "op".
        _table.Game.SetWhoHasMahjong(_table.Game.GetPlayerById("right"));
        var mahjong = new List<ICard> { Card.CardFactory.CreateById("mahjong") };

        Handle(new Message(MessageType.Play, "right", PlayMessage.CreateFromCards(mahjong, mustNumber)));

        Assert.Equal(wish, _table.Game.CurrentRound!.MahjongMustNumber);
        Assert.Same(_table.Game.GetPlayerById("op"), _table.Game.CurrentPlayer);
    }

    /// <summary>The user holds no Mahjong; all four have their fourteen cards and have taken what they were given.</summary>
    private void DealPastTheExchange()
    {
        // Taking blue cards and the Dragon keeps the Mahjong out of the user's hand, leaving it
        // free for another seat. The fourteen are then split as a real deal is, 8 to StartGame and
        // 6 to CollectMyLast6Cards.
        var hand = Card.CardFactory.GetCopy().Where(card => card.Color == CardColor.Blue || card.IsDragon).Cast<ICard>().Take(14).ToList();
        _table.Game.StartGame(hand.Take(8).ToList());
        _table.Game.CollectMyLast6Cards(hand.Skip(8).ToList());
        foreach (var id in new[] { "right", "op", "left" })
            _table.Game.CollectedNext6Cards(id);
        // Taking the exchanged cards comes last, after the user and the three other seats have
        // their second deal, and is reported for every player of the game.
        _table.Game.Players.ForEach(_table.Game.ThreeCardsCollected);
    }

    private void Handle(Message message) => AllReceivedMessageHandlers.Create(message.type, _table.Receiver).Handle(message);
}
