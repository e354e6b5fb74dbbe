/*
 * Builds the messages that tests send to the server, so that a test names only the sender and the
 * content. The typed helpers create a body and pass it to Of, while Raw sets the message's value
 * directly and can therefore carry text that no body would produce.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>The table messages a seat sends, built as a seat builds them.</summary>
internal static class TableMessages
{
    public static Message Of(MessageType type, string sender, IMessageBody? body = null) => new(type, sender, body);

    /// <summary>A message whose value is whatever text a faulty or hostile seat puts there.</summary>
    public static Message Raw(MessageType type, string sender, string? value) => new(type, sender) { value = value };

    public static Message PlayCards(string sender, string cards, int? wish = null) =>
        Of(MessageType.Play, sender, new PlayMessage(TableCards.List(cards), wish));

    /// <summary>
    /// A null Card stays in the dictionary as a null value under its receiver, which lets a test
    /// send an incomplete exchange. Receivers must differ, since ToDictionary throws on a repeated
    /// key.
    /// </summary>
    public static Message Exchange(string sender, params (string Receiver, string? Card)[] cards) =>
        Of(MessageType.ThreeCardsExchange, sender, new CardExchangeMessageBody(
            cards.ToDictionary(card => card.Receiver, card => card.Card == null ? null! : TableCards.Of(card.Card))));

    public static Message Dragon(string sender, string receiver) =>
        Of(MessageType.Dragon, sender, new DragonMessage(receiver));

    public static Message NumOfCards(string sender, byte count) =>
        Of(MessageType.NumOfCards, sender, new NumOfCardsMessage(count));

    public static Message ReadyToGive(string sender, bool ready) =>
        Of(MessageType.ReadyToGive, sender, new ReadyToGiveMessage(ready));

    public static Message WinScore(string sender, int score) =>
        Of(MessageType.WinPointsThreshold, sender, new WinPointsThresholdMessage(score));
}
