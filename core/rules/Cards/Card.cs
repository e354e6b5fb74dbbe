/*
 * Holds a card's value, colour, id, points and optional alias, with the equality and orders used
 * on it. Constructors fill the points from the value or copy them from another card; nothing
 * recomputes id or points when Value or Color is set later. Equality comes in two strengths:
 * Equals and GetHashCode count every field, while ValueColorEquals ignores the alias. Orders come
 * in three, all through CardOrder and all by value first, differing only in how they settle equal
 * values.
 */
using System.Globalization;

namespace Tovrin.DelvoraCore.Cards;

/// <summary>
/// A card. The deck's cards are shared by every hand and never changed: code that needs a Phoenix
/// standing for a value takes a <see cref="Copy"/> and sets the alias on it.
/// </summary>
public partial class Card : ICard, IComparable<Card>, IComparer<Card>
{
    /// <summary>
    /// Settles equal values by colour number, so blue 5 (1) comes before black 5 (3); CompareTo
    /// goes by name and puts black first.
    /// </summary>
    public static readonly IComparer<ICard> ValueColorComparer = new CardColorValueComparer();

    /// <summary>
    /// Derives the id, so 7 with Red becomes red7. The pair is not validated, but an Unknown colour
    /// throws in Id.
    /// </summary>
    public Card(int value, CardColor color, int? alias)
        : this(value, color, CardFactory.Id(value, color), alias)
    {
    }

    public Card(int value, CardColor color, string id, int? alias)
    {
        Value = value;
        Color = color;
        Id = id;
        Alias = alias;
        Points = PointsOf(value);
    }

    /// <summary>
    /// Points are copied, not worked out again, so a card with points of its own keeps them.
    /// </summary>
    public Card(ICard other)
    {
        Value = other.Value;
        Color = other.Color;
        Id = other.Id;
        Points = other.Points;
        Alias = other.Alias;
    }

    public virtual int Value { get; set; }

    public virtual int Points { get; set; }

    public virtual CardColor Color { get; set; }

    public virtual string Id { get; set; }

    /// <summary>
    /// Null and 0 both pass CardValidator as no alias, yet Equals tells them apart.
    /// </summary>
    public virtual int? Alias { get; set; }

    public virtual bool IsPhoenix => Color == CardColor.Phoenix;

    public virtual bool IsMahjong => Color == CardColor.Mahjong;

    public virtual bool IsDogs => Color == CardColor.Dogs;

    public virtual bool IsDragon => Color == CardColor.Dragon;

    /// <summary>
    /// Gives a plain Card even when called on a derived class that does not override it.
    /// </summary>
    public virtual ICard Copy() => new Card(this);

    /// <summary>
    /// A Phoenix with alias 7 matches the deck's Phoenix here, though Equals says they differ.
    /// </summary>
    public virtual bool ValueColorEquals(ICard? other) => other is not null && other.Color == Color && other.Value == Value;

    public override bool Equals(object? obj)
    {
        if (ReferenceEquals(this, obj))
        {
            return true;
        }

        // A card of a derived class never equals a plain card with the same fields.
        return obj is Card other && other.GetType() == GetType()
               && Value == other.Value && Points == other.Points && Color == other.Color
               && string.Equals(Id, other.Id, StringComparison.Ordinal) && Alias == other.Alias;
    }

    /// <summary>
    /// Built from the same settable fields as Equals, so a card changed while in a hash set or used
    /// as a dictionary key may no longer be found.
    /// </summary>
    public override int GetHashCode()
    {
        // Overflow wraps here instead of throwing, even in a build with overflow checks on.
        unchecked
        {
            var hash = Value;
            hash = (hash * 397) ^ Points;
            hash = (hash * 397) ^ (int)Color;
            hash = (hash * 397) ^ (Id?.GetHashCode(StringComparison.Ordinal) ?? 0);
            if (Alias.HasValue)
            {
                hash = (hash * 397) ^ Alias.Value.GetHashCode();
            }

            return hash;
        }
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "{0}: {1}, {2}: {3}, {4}: {5}, {6}: {7}", "Value", Value, "Color", Color, "Id", Id, "Alias", Alias);

    /// <summary>By value, then by id.</summary>
    public virtual int Compare(Card? x, Card? y) =>
        CardOrder.Compare(x, y, static (first, second) => string.CompareOrdinal(first.Id, second.Id));

    /// <summary>
    /// Chosen over the ICard overload when the argument is typed as Card; equal values are then
    /// settled by id.
    /// </summary>
    public virtual int CompareTo(Card? other) => Compare(this, other);

    /// <summary>By value, then by the colour's name.</summary>
    public virtual int CompareTo(ICard? other) =>
        CardOrder.Compare<ICard>(this, other,
            static (first, second) => string.CompareOrdinal(first.Color.ToString(), second.Color.ToString()));

    /// <summary>
    /// Mahjong, Dogs and the remaining plain values fall to 0.
    /// </summary>
    private static int PointsOf(int value) => value switch
    {
        5 => 5,
        10 or 13 => 10,
        CardInformation.PhoenixNumber => -25,
        CardInformation.DragonNumber => 25,
        _ => 0,
    };
}
