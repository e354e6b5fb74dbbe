/*
 * Carries a card between the rules' ICard objects and the JSON bodies of play, exchange and
 * distribution messages. FromCard flattens a card into three public fields, writing a missing
 * alias as 0, and ToCard validates an element before turning it back. The fields are mutable and
 * feed the hash code, so an element must not change while it is a key in a set or dictionary.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Elements;

/// <summary>
/// The wire form of a card. Alias 0 means none. As a comparer it compares value, alias and colour;
/// <see cref="ValueColorComparer"/> ignores the alias, as hands are matched.
/// </summary>
public sealed class CardElement : EqualityComparer<CardElement>, IEquatable<CardElement>
{
    /// <summary>
    /// Matches a Phoenix laid with alias 9 to the same Phoenix held with alias 0, which the default
    /// equality keeps apart.
    /// </summary>
    public static readonly IEqualityComparer<CardElement> ValueColorComparer = new CardElementValueColorComparer();

    public int value;
    public int alias;
    public CardColor color;

    public CardElement()
    {
    }

    public CardElement(int value, CardColor color, int alias)
    {
        this.value = value;
        this.color = color;
        this.alias = alias;
    }

    public static CardElement FromCard<TC>(TC card) where TC : ICard =>
        new(card.Value, card.Color, card.Alias ?? 0);

    public static Card ToCard(CardElement element)
    {
        CardValidator.Validate(element);
        return new Card(element.value, element.color, element.alias == 0 ? null : element.alias);
    }

    public static ICard ToICard(CardElement element) => ToCard(element);

    public bool Equals(CardElement? other) =>
        other != null && value == other.value && alias == other.alias && color == other.color;

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj != null && obj.GetType() == GetType() && Equals((CardElement)obj));

    /// <summary>
    /// Uses the same three fields as Equals. Multiplication binds before XOR: value 2 with alias 0
    /// gives 794 * 397 = 315218, which is then XORed with the colour's number.
    /// </summary>
    public override int GetHashCode() => ((value * 397) ^ alias) * 397 ^ (int)color;

    public override bool Equals(CardElement? x, CardElement? y) => ReferenceEquals(x, y) || (x != null && x.Equals(y));

    public override int GetHashCode(CardElement? element) => element == null ? 0 : element.GetHashCode();

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "{0}: {1}, {2}: {3}, {4}: {5}",
        nameof(value),
        value,
        nameof(alias),
        alias,
        nameof(color),
        color);

    private sealed class CardElementValueColorComparer : IEqualityComparer<CardElement>
    {
        public bool Equals(CardElement? x, CardElement? y) =>
            ReferenceEquals(x, y)
            || (x != null && y != null && x.GetType() == y.GetType() && x.value == y.value && x.color == y.color);

        /// <summary>
        /// Leaves the alias out just as Equals above does; with it, equal cards could hash apart
        /// and lookups would miss them.
        /// </summary>
        public int GetHashCode(CardElement? element) => element == null ? 0 : (element.value * 397) ^ (int)element.color;
    }
}
