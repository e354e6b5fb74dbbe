/*
 * Describes a classified play by seven stored values and derives the remaining properties from
 * them on each read. The factories fix the type and, where the kind determines it, the number of
 * cards, then pass everything to one constructor. Sorting looks only at type, floored height and
 * card count, while equality and hashing use all seven stored values. Several properties depend on
 * the numeric order of PlayType, so that order is part of this class's behaviour.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Play;

/// <summary>The immutable description of a play; shared freely between threads.</summary>
public sealed class PlayInfo : IPlayInfo
{
    /// <summary>
    /// Fifteen pairs of name and value, indexes 0 to 29. ToString must pass its arguments in the
    /// same order, and a placeholder without an argument makes string.Format throw.
    /// </summary>
    private const string TextPattern = "{0}: {1}, {2}: {3}, {4}: {5}, {6}: {7}, {8}: {9}, {10}: {11}, {12}: {13}, "
                                       + "{14}: {15}, {16}: {17}, {18}: {19}, {20}: {21}, {22}: {23}, {24}: {25}, {26}: {27},  {28}: {29}";

    /// <summary>
    /// Checks nothing and accepts any type, Invalid and Unknown included; only CreateValid rejects
    /// those two.
    /// </summary>
    public PlayInfo(byte numOfCards, PlayType type, float max, byte mustNumber, int points, bool phoenixInside, bool mahjongInside)
    {
        NumOfCards = numOfCards;
        MustNumber = mustNumber;
        Max = max;
        Type = type;
        Points = points;
        PhoenixInside = phoenixInside;
        MahjongInside = mahjongInside;
    }

    public PlayInfo(PlayType type)
        : this(type, 0)
    {
    }

    /// <summary>
    /// For plays without cards: card count, height and points are all 0, and both flags are false.
    /// </summary>
    public PlayInfo(PlayType type, byte mustNumber)
        : this(0, type, 0, mustNumber, 0, false, false)
    {
    }

    public byte NumOfCards { get; }

    public byte MustNumber { get; }

    /// <summary>
    /// A float, so a height may lie between two card values, such as 10.5. Choose MaxAsInt or
    /// MaxFloored depending on whether a fraction is an error or should be dropped.
    /// </summary>
    public float Max { get; }

    public PlayType Type { get; }

    public int Points { get; }

    public bool PhoenixInside { get; }

    public bool MahjongInside { get; }

    public bool IsEmpty => Type == PlayType.Empty;

    /// <summary>
    /// Refuses to lose a fraction: 10 gives 10, but 10.5 throws.
    /// </summary>
    public int MaxAsInt => Max == MathF.Floor(Max)
        ? (int)Max
        : throw new InvalidOperationException("Max is not an integer : " + Max.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Drops the fraction, so 10.5 gives 10. Sorting uses this form.
    /// </summary>
    public int MaxFloored => (int)MathF.Floor(Max);

    /// <summary>
    /// Relies on Unknown and Invalid having the two lowest numbers. Empty and Dogs lie above them
    /// and therefore count as valid.
    /// </summary>
    public bool IsValid => Type > PlayType.Invalid;

    /// <summary>
    /// Judged by height alone among valid plays; the type is not looked at.
    /// </summary>
    public bool IsValidDragonPlay => IsValid && (int)Max == CardInformation.DragonNumber;

    public bool IsDogs => Type == PlayType.Dogs;

    public bool IsBomb => Type is PlayType.Bomb4 or PlayType.BombRow;

    /// <summary>
    /// A bomb row counts as a row here, but IsSimpleRow is false for it.
    /// </summary>
    public bool IsRow => Type is PlayType.SimpleRow or PlayType.DoublesInRow or PlayType.BombRow;

    public bool IsSimpleRow => Type == PlayType.SimpleRow;

    /// <summary>
    /// The only factory that takes the type from the caller and checks it. It is also the only one
    /// that can set mahjongInside; the others pass false.
    /// </summary>
    public static PlayInfo CreateValid(byte numOfCards, PlayType type, float max, byte mustNumber, int points,
        bool phoenixInside, bool mahjongInside) =>
        type is PlayType.Unknown or PlayType.Invalid
            ? throw new InvalidOperationException("Invalid type")
            : new PlayInfo(numOfCards, type, max, mustNumber, points, phoenixInside, mahjongInside);

    public static PlayInfo CreateEmpty(byte mustNumber) => new(PlayType.Empty, mustNumber);

    public static PlayInfo CreateInvalid() => new(PlayType.Invalid);

    /// <summary>
    /// One card whose height is the dogs' own number, worth no points.
    /// </summary>
    public static PlayInfo CreateDogs(byte mustNumber) => new(1, PlayType.Dogs, CardInformation.DogsNumber, mustNumber, 0, false, false);

    public static PlayInfo Single(float max, byte mustNumber, int points, bool phoenixInside) =>
        new(1, PlayType.Single, max, mustNumber, points, phoenixInside, false);

    public static PlayInfo Double(float max, byte mustNumber, int points, bool phoenixInside) =>
        new(2, PlayType.Double, max, mustNumber, points, phoenixInside, false);

    public static PlayInfo Triple(float max, byte mustNumber, int points, bool phoenixInside) =>
        new(3, PlayType.Triple, max, mustNumber, points, phoenixInside, false);

    public static PlayInfo FullHouse(float max, byte mustNumber, int points, bool phoenixInside) =>
        new(5, PlayType.FullHouse, max, mustNumber, points, phoenixInside, false);

    /// <summary>
    /// The length comes from the caller, as rows vary; the fixed-size kinds above write their own
    /// count.
    /// </summary>
    public static PlayInfo SimpleRow(float max, byte numOfCards, byte mustNumber, int points, bool phoenixInside) =>
        new(numOfCards, PlayType.SimpleRow, max, mustNumber, points, phoenixInside, false);

    /// <summary>
    /// Takes the number of pairs, not of cards: 3 doubles are stored as 6 cards.
    /// </summary>
    public static PlayInfo DoublesInRow(float max, byte numOfDoubles, byte mustNumber, int points, bool phoenixInside) =>
        new((byte)(2 * numOfDoubles), PlayType.DoublesInRow, max, mustNumber, points, phoenixInside, false);

    /// <summary>
    /// Takes no Phoenix flag and stores false, as BombRow does.
    /// </summary>
    public static PlayInfo Bomb4(float max, byte mustNumber, int points) =>
        new(4, PlayType.Bomb4, max, mustNumber, points, false, false);

    public static PlayInfo BombRow(float max, byte numOfCards, byte mustNumber, int points) =>
        new(numOfCards, PlayType.BombRow, max, mustNumber, points, false, false);

    /// <summary>
    /// Uses only the two arguments, not this instance, so any PlayInfo can serve as the comparer.
    /// Type outweighs height: a Double of height 2 sorts above a Single of height 14.
    /// </summary>
    public int Compare(IPlayInfo? x, IPlayInfo? y)
    {
        if (x is null || y is null)
        {
            throw new InvalidOperationException("PlayInfo should not be null");
        }

        // By the numbers: an enumeration's own CompareTo boxes, and every breakdown sorts by this.
        var byType = ((int)x.Type).CompareTo((int)y.Type);
        if (byType != 0)
        {
            return byType;
        }

        // Fractions are dropped, so Singles of 10 and 10.5 compare as 0. The card count is reached
        // only at equal height, where the longer play sorts higher.
        var byHeight = x.MaxFloored.CompareTo(y.MaxFloored);
        return byHeight != 0 ? byHeight : x.NumOfCards.CompareTo(y.NumOfCards);
    }

    /// <summary>
    /// A null argument throws, although the usual convention sorts null first.
    /// </summary>
    public int CompareTo(IPlayInfo? other) => Compare(this, other);

    /// <summary>
    /// Stricter than Compare: plays that sort as equal can still differ here in exact height, wish,
    /// points or flags. A sorted set would therefore merge plays that a hash set keeps apart.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is PlayInfo other && NumOfCards == other.NumOfCards && MustNumber == other.MustNumber
        && Max.Equals(other.Max) && Type == other.Type && Points == other.Points
        && PhoenixInside == other.PhoenixInside && MahjongInside == other.MahjongInside;

    /// <summary>
    /// Mixes the same seven values as Equals; a value added to one must be added to the other. The
    /// multiplications may overflow, which unchecked lets wrap.
    /// </summary>
    public override int GetHashCode()
    {
        unchecked
        {
            var hash = NumOfCards.GetHashCode();
            hash = (hash * 397) ^ MustNumber.GetHashCode();
            hash = (hash * 397) ^ Max.GetHashCode();
            hash = (hash * 397) ^ Type.GetHashCode();
            hash = (hash * 397) ^ Points.GetHashCode();
            hash = (hash * 397) ^ PhoenixInside.GetHashCode();
            hash = (hash * 397) ^ MahjongInside.GetHashCode();
            return hash;
        }
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, TextPattern,
        nameof(NumOfCards), NumOfCards, nameof(MustNumber), MustNumber, nameof(Max), Max, nameof(Type), Type,
        nameof(Points), Points, nameof(PhoenixInside), PhoenixInside, nameof(MahjongInside), MahjongInside,
        nameof(IsEmpty), IsEmpty, nameof(IsValid), IsValid, nameof(IsValidDragonPlay), IsValidDragonPlay,
        nameof(IsDogs), IsDogs, nameof(IsBomb), IsBomb, nameof(IsRow), IsRow, nameof(IsSimpleRow), IsSimpleRow,
        nameof(MaxFloored), MaxFloored);
}
