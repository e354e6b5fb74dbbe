using System.Globalization;
using Tovrin.DelvoraCore.Exceptions;

namespace Tovrin.DelvoraCore.Cards;

public partial class Card
{
    public static class CardFactory
    {
        /// <summary>The deck in its fixed order: black, blue, green, red 2 to 14, then Mahjong, Dogs, Phoenix, Dragon.</summary>
        // Wrapped, because a bare array or dictionary could be cast back and a shared card replaced.
        public static readonly IReadOnlyList<Card> AllCards = Array.AsReadOnly(CreateDeck());

        public static readonly IReadOnlyDictionary<string, Card> idToCard = AllCards.ToDictionary(card => card.Id).AsReadOnly();

        public static string Id(int value, CardColor color) => color switch
        {
            CardColor.Blue => "blue" + Number(value),
            CardColor.Red => "red" + Number(value),
            CardColor.Black => "black" + Number(value),
            CardColor.Green => "green" + Number(value),
            CardColor.Dragon => CardInformation.DragonId,
            CardColor.Phoenix => CardInformation.PhoenixId,
            CardColor.Dogs => CardInformation.DogsId,
            CardColor.Mahjong => CardInformation.MahjongId,
            _ => throw new UnexpectedStateException("Unknown color value"),
        };

        public static Card Create(int value, CardColor cardColor)
        {
            if (!CardValidator.IsValid(value, cardColor, null))
            {
                throw new ArgumentException("Invalid card arguments: " + Number(value) + " " + cardColor);
            }

            var id = value switch
            {
                CardInformation.MahjongValue => CardInformation.MahjongId,
                CardInformation.PhoenixNumber => CardInformation.PhoenixId,
                CardInformation.DragonNumber => CardInformation.DragonId,
                CardInformation.DogsNumber => CardInformation.DogsId,
                _ => cardColor.ToString().ToLowerInvariant() + Number(value),
            };
            return new Card(value, cardColor, id, null);
        }

        public static Card CreateById(string id) => new(idToCard[id]);

        /// <summary>A new array holding the shared deck objects themselves.</summary>
        public static Card[] GetCopy() => [.. AllCards];

        public static Card Phoenix(int? alias) =>
            new(CardInformation.PhoenixNumber, CardColor.Phoenix, CardInformation.PhoenixId, alias);

        public static Card Dragon() => new(CardInformation.DragonNumber, CardColor.Dragon, CardInformation.DragonId, null);

        private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

        private static Card[] CreateDeck()
        {
            var deck = new List<Card>(56);
            foreach (var color in new[] { CardColor.Black, CardColor.Blue, CardColor.Green, CardColor.Red })
            {
                for (var value = 2; value <= 14; value++)
                {
                    deck.Add(Create(value, color));
                }
            }

            deck.Add(Create(CardInformation.MahjongValue, CardColor.Mahjong));
            deck.Add(Create(CardInformation.DogsNumber, CardColor.Dogs));
            deck.Add(Create(CardInformation.PhoenixNumber, CardColor.Phoenix));
            deck.Add(Create(CardInformation.DragonNumber, CardColor.Dragon));
            return [.. deck];
        }
    }
}
