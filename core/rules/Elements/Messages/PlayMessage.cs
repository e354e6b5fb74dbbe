using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>The cards played and, when they hold the Mahjong and the player wishes, the wished value 2 to 14.</summary>
public sealed class PlayMessage(List<CardElement> cardsPlayed, int? mustNumber) : IMessageBody
{
    public List<CardElement>? cardsPlayed = cardsPlayed;
    public int? mustNumber = mustNumber;

    public static PlayMessage CreateFromCards<TC>(IEnumerable<TC> cards, int? mustNumber) where TC : ICard =>
        new([.. cards.Select(CardElement.FromCard)], mustNumber);
}
