/*
 * Stores a play as the round keeps it: its type, its rank in max, its size, its points and the
 * wished number. Named factories fill in what each type fixes, such as the card count, and the Is
 * properties sort plays by type. ToPlayInfo turns it into the form the analyzers take.
 */
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Server.State;

/// <summary>The server's own plain copy of a classified play; compared through its <see cref="PlayInfo"/> form.</summary>
public class ServerPlayInfo
{
    private const int DragonValue = 17;

    public byte numOfCards;
    public byte mustNumber;
    public float max;
    public PlayType type;
    public int points;
    public bool phoenixInside;
    public bool mahjongInside;

    public ServerPlayInfo()
    {
    }

    public ServerPlayInfo(PlayType type) => this.type = type;

    /// <summary>
    /// Leaves the card count, rank and points at zero, which suits an empty table.
    /// </summary>
    public ServerPlayInfo(PlayType type, byte mustNumber)
    {
        this.type = type;
        this.mustNumber = mustNumber;
    }

    public ServerPlayInfo(byte numOfCards, PlayType type, float max, byte mustNumber, int points, bool phoenixInside, bool mahjongInside)
    {
        this.numOfCards = numOfCards;
        this.type = type;
        this.max = max;
        this.mustNumber = mustNumber;
        this.points = points;
        this.phoenixInside = phoenixInside;
        this.mahjongInside = mahjongInside;
    }

    public bool IsEmpty => type == PlayType.Empty;
    public bool IsDogs => type == PlayType.Dogs;
    /// <summary>
    /// Relies on the order of PlayType: whatever is declared with a value above Invalid counts as
    /// valid.
    /// </summary>
    public bool IsValid => type > PlayType.Invalid;
    /// <summary>
    /// The cast drops any fraction of max before the comparison, so 16.5 becomes 16 and is no
    /// Dragon.
    /// </summary>
    public bool IsValidDragonPlay => IsValid && (int)max == DragonValue;
    public bool IsBomb => type is PlayType.Bomb4 or PlayType.BombRow;
    /// <summary>
    /// BombRow counts here and in IsBomb, so code that branches on both must choose which to test
    /// first.
    /// </summary>
    public bool IsRow => type is PlayType.SimpleRow or PlayType.DoublesInRow or PlayType.BombRow;

    /// <summary>
    /// Takes the wished number because a wish outlives the trick: GiveTrickTo passes the round's
    /// number on to the next empty play.
    /// </summary>
    public static ServerPlayInfo CreateEmpty(byte mustNumber) => new(PlayType.Empty, mustNumber);

    /// <summary>
    /// Dogs count as one card with no points, and their rank of -1 lies below that of an empty
    /// play.
    /// </summary>
    public static ServerPlayInfo CreateDogs(byte mustNumber) => new(1, PlayType.Dogs, -1, mustNumber, 0, false, false);

    public static ServerPlayInfo CreateInvalid() => new(PlayType.Invalid);

    /// <summary>
    /// Refuses Unknown and Invalid by throwing; Empty and Dogs pass this check. The public
    /// constructors make no such check.
    /// </summary>
    public static ServerPlayInfo CreateValid(byte numOfCards, PlayType type, float max, byte mustNumber, int points,
        bool phoenixInside, bool mahjongInside)
    {
        if (type is PlayType.Unknown or PlayType.Invalid)
        {
            throw new InvalidOperationException("Invalid type");
        }

        return new ServerPlayInfo(numOfCards, type, max, mustNumber, points, phoenixInside, mahjongInside);
    }

    public static ServerPlayInfo Single(float max, byte mustNumber, int points, bool phoenixInside) =>
        new(1, PlayType.Single, max, mustNumber, points, phoenixInside, false);

    public static ServerPlayInfo Double(float max, byte mustNumber, int points, bool phoenixInside) =>
        new(2, PlayType.Double, max, mustNumber, points, phoenixInside, false);

    public static ServerPlayInfo FullHouse(float max, byte mustNumber, int points) =>
        new(5, PlayType.FullHouse, max, mustNumber, points, false, false);

    public static ServerPlayInfo Bomb4(float max, byte mustNumber, int points) =>
        new(4, PlayType.Bomb4, max, mustNumber, points, false, false);

    public static ServerPlayInfo SimpleRow(float max, byte numOfCards, byte mustNumber, int points) =>
        new(numOfCards, PlayType.SimpleRow, max, mustNumber, points, false, false);

    public static ServerPlayInfo BombRow(float max, byte numOfCards, byte mustNumber, int points) =>
        new(numOfCards, PlayType.BombRow, max, mustNumber, points, false, false);

    /// <summary>
    /// Takes the number of pairs, not cards: 3 pairs are stored as 6 cards. The product is an int,
    /// hence the cast back to byte.
    /// </summary>
    public static ServerPlayInfo DoublesInRow(float max, byte numOfDoubles, byte mustNumber, int points) =>
        new((byte)(numOfDoubles * 2), PlayType.DoublesInRow, max, mustNumber, points, false, false);

    public override string ToString() => this.ToPlayInfo().ToString() ?? string.Empty;
}
