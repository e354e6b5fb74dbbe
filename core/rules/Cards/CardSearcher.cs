/*
 * Looks for a card by value or exact id; an empty list gives false. A byte cannot hold the Dogs'
 * -1.
 */
namespace Tovrin.DelvoraCore.Cards;

public static class CardSearcher
{
    public static bool Contain<TC>(IEnumerable<TC> list, byte value) where TC : ICard => list.Any(card => card.Value == value);

    public static bool Contain<TC>(IEnumerable<TC> list, string cardId) where TC : ICard =>
        list.Any(card => string.Equals(card.Id, cardId, StringComparison.Ordinal));
}
