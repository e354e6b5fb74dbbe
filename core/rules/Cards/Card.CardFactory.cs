/*
 * Makes cards, and holds the shared deck with its lookup by id. The static fields are filled in
 * the order they are written, and each needs the one before: the deck is built by Create, which
 * reads PlainIds through Id, and the dictionary is built from the deck. Create checks its
 * arguments and throws, while Phoenix and Dragon build a card directly. GetCopy hands out the
 * shared objects, whereas the other card-making methods return a new card that may be changed
 * freely.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Exceptions;

namespace Tovrin.DelvoraCore.Cards;

public partial class Card
{
    public static class CardFactory
    {
        private const int LowestPlain = 2;
        private const int HighestPlain = 14;

        // Every card made from a message is named, so the names of the plain cards are made once; first, for the deck.
        private static readonly string[] PlainIds = MakePlainIds();

        /// <summary>The deck in its fixed order: black, blue, green, red 2 to 14, then Mahjong, Dogs, Phoenix, Dragon.</summary>
        // Wrapped, because a bare array or dictionary could be cast back and a shared card replaced.
        public static readonly IReadOnlyList<Card> AllCards = Array.AsReadOnly(CreateDeck());

        /// <summary>
        /// Keyed by the exact, case-sensitive id; two deck cards with one id would make
        /// ToDictionary throw while the class initialises.
        /// </summary>
        public static readonly IReadOnlyDictionary<string, Card> idToCard = AllCards.ToDictionary(card => card.Id).AsReadOnly();

        /// <summary>
        /// The first arm relies on Blue to Green being the unbroken run 1 to 4. A value outside 2
        /// to 14 is not refused here but falls to the arms below, so 20 with Red gives red20.
        /// </summary>
        public static string Id(int value, CardColor color) => color switch
        {
            >= CardColor.Blue and <= CardColor.Green when value is >= LowestPlain and <= HighestPlain => PlainIds[PlainIndex(value, color)],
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

        /// <summary>
        /// Throws on a value and colour that do not belong together, such as 15 with any colour or
        /// 17 with Red.
        /// </summary>
        public static Card Create(int value, CardColor cardColor)
        {
            if (!CardValidator.IsValid(value, cardColor, null))
            {
                throw new ArgumentException("Invalid card arguments: " + Number(value) + " " + cardColor);
            }

            // After the check a special value implies its own colour, so the value alone settles
            // the id.
            var id = value switch
            {
                CardInformation.MahjongValue => CardInformation.MahjongId,
                CardInformation.PhoenixNumber => CardInformation.PhoenixId,
                CardInformation.DragonNumber => CardInformation.DragonId,
                CardInformation.DogsNumber => CardInformation.DogsId,
                _ => Id(value, cardColor),
            };
            return new Card(value, cardColor, id, null);
        }

        /// <summary>
        /// Copies the deck card, so an alias set on the result leaves the deck alone. An unknown id
        /// throws KeyNotFoundException.
        /// </summary>
        public static Card CreateById(string id) => new(idToCard[id]);

        /// <summary>A new array holding the shared deck objects themselves.</summary>
        public static Card[] GetCopy() => [.. AllCards];

        /// <summary>
        /// The alias is taken as given, without CardValidator.
        /// </summary>
        public static Card Phoenix(int? alias) =>
            new(CardInformation.PhoenixNumber, CardColor.Phoenix, CardInformation.PhoenixId, alias);

        public static Card Dragon() => new(CardInformation.DragonNumber, CardColor.Dragon, CardInformation.DragonId, null);

        private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// Each colour takes 15 slots, indexed by the value itself: blue 2 is at 2, red 2 at 17,
        /// green 14 at 3 * 15 + 14 = 59.
        /// </summary>
        private static int PlainIndex(int value, CardColor color) =>
            ((int)color - (int)CardColor.Blue) * (HighestPlain + 1) + value;

        private static string[] MakePlainIds()
        {
            // Sized by the last index, 59, plus one. Slots for values 0 and 1 stay null; Id never
            // reads them, because it checks the range first.
            var ids = new string[PlainIndex(HighestPlain, CardColor.Green) + 1];
            for (var color = CardColor.Blue; color <= CardColor.Green; color++)
            {
                for (var value = LowestPlain; value <= HighestPlain; value++)
                {
                    // The text comes from the enum member's name, so renaming a colour would
                    // change its ids and part them from the literals in Id.
                    ids[PlainIndex(value, color)] = color.ToString().ToLowerInvariant() + Number(value);
                }
            }

            return ids;
        }

        private static Card[] CreateDeck()
        {
            var deck = new List<Card>(56);
            // This order is the deck's documented order, not the enum's numeric one, so it is
            // spelled out.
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
